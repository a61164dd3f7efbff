namespace Vesk.Game;

/// <summary>
/// The climb along the hull: the button calls <see cref="SelectMove"/>, and earns a step if the needle is inside the arc.
/// Needle and arc turn about the dial's centre. The panel's animator has the closing state "OutWallOff".
/// </summary>
public sealed class OutwallGameController : Minigame
{
    const float DegreesPerSecond = 340;
    const int MissesToFall = 5;

    /// <summary>The needle.</summary>
    public required Graphic Line;

    /// <summary>The arc. It, or a child, is tagged "Edge" and has a collider over the part that counts.</summary>
    public required Graphic Target;

    public required OutwallLine outwallLine;

    /// <summary>A mark for each slip that the player has left.</summary>
    public List<Node> grips = [];

    Routine? LineRotateRoutine;
    Tween? swing;

    /// <summary>A press is accepted.</summary>
    public bool isStartGame { get; private set; }

    /// <summary>Misses so far.</summary>
    public int failIndex { get; private set; }

    public void SelectMove()
    {
        if (!isStartGame)
            return;
        StopNeedle();
        if (outwallLine.bIn)
            Step();
        else
            Slip();
    }

    /// <summary>Sets the needle turning again, unless it is turning already.</summary>
    public void RotateEnd()
    {
        if (LineRotateRoutine?.IsRunning != true)
            LineRotateRoutine = Run(SwingNeedle());
    }

    /// <summary>Checks nothing: a press is judged by where the needle is at that moment.</summary>
    public void CheckPosition() { }

    protected override void OnOpened()
    {
        failIndex = 0;
        grips.SetAllOn(true);
        SetInit();
    }

    protected override void OnClosed() => StopNeedle();

    void SetInit()
    {
        isStartGame = true;
        Target.Node.RotateTo(Target.Node.LocalAngle - Random.Range(0, 360), 0.1f).Linear();
        RotateEnd();
    }

    IEnumerable<Wait> SwingNeedle()
    {
        while (true)
        {
            var degrees = Random.Range(-180, 180) * Random.Range(1, 4);
            swing = Line.Node.RotateBy(-degrees, Math.Abs(degrees) / DegreesPerSecond).Linear();
            yield return swing.Done;
        }
    }

    void StopNeedle()
    {
        isStartGame = false;
        swing?.Kill();
        LineRotateRoutine?.Stop();
    }

    void Step()
    {
        foreach (var part in new[] { Target, Line })
            part.ColorTo(Feedback.Lit.WithAlpha(0), 0.25f).Linear().Yoyo(4);
        Player.SetWallmove();
        After(2f, SetInit);
    }

    void Slip()
    {
        Jolt(0.2f);
        Effects.MangaFlash(0.5f);
        grips.FindLast(grip => grip.IsOn)?.Hide();
        if (++failIndex == MissesToFall)
        {
            SetDie();
            return;
        }
        Player.PlayOutwall();
        After(1f, SetInit);
    }

    void SetDie()
    {
        PlaySound(SoundsType.VillainEvent);
        Renn.Play("fall");
        Game.SetCliffDie();
        Node.Play("OutWallOff");
    }
}
