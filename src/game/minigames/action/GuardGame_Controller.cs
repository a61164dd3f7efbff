namespace Vesk.Game;

/// <summary>
/// The shoot-out in the last hallway: twenty guards, twenty bullets, and four buttons that keep changing places. Each button
/// calls <see cref="Shoot"/> with the index of its icon in the hub's lists. A collider tagged "Finish" stands just before the player.
/// </summary>
public sealed class GuardGame_Controller : StoryScript
{
    const int Guards = 20;

    enum Place { Top, Bottom, Left, Right }

    /// <summary>After so many kills, where the top, bottom, left and right buttons go.</summary>
    static readonly Dictionary<int, Place[]> Shuffles = new()
    {
        [2] = [Place.Bottom, Place.Top, Place.Right, Place.Left],
        [5] = [Place.Left, Place.Right, Place.Bottom, Place.Top],
        [8] = [Place.Top, Place.Bottom, Place.Left, Place.Right],
        [11] = [Place.Left, Place.Right, Place.Top, Place.Bottom],
        [14] = [Place.Right, Place.Left, Place.Bottom, Place.Top],
        [17] = [Place.Top, Place.Bottom, Place.Right, Place.Left],
    };

    public required Node Top;
    public required Node Bottom;
    public required Node Left;
    public required Node Right;

    /// <summary>The guard that is copied, switched off at the place where they come in.</summary>
    public required Node GaurdTemp;

    /// <summary>Its children are the twenty cartridges on the panel, each with a body of gravity scale 0.</summary>
    public required Node Belt;

    /// <summary>How much sooner each guard follows the last.</summary>
    public float respwanDeltaTime = 0.03f;

    readonly List<GuardGame_Guard> living = [];
    readonly List<Node> everyGuard = [];
    Vector2[] buttonHomes = [];
    List<Vector2> bulletHomes = [];
    Routine? MakeRoutineEvent;

    /// <summary>The living guards; only the first can be hit.</summary>
    public IReadOnlyList<GuardGame_Guard> EnemyList => living;

    public bool isGameStart { get; private set; }
    public int bulletCount { get; private set; } = Guards;
    public int KillCount { get; private set; }

    bool IsRouteOne => Data.isChoiceMember == 1;
    Node Panel => IsRouteOne ? UI.GunGameUI : UI.GunGameUI_2;
    List<Node> BulletList => field ??= [.. Belt.Children];

    Node[] Buttons => field ??= [Top, Bottom, Left, Right];

    public void StartGame()
    {
        (isGameStart, bulletCount, KillCount) = (true, Guards, 0);
        ResetPanel();
        MakeRoutineEvent = Run(SendGuards());
    }

    public void Shoot(int index)
    {
        if (!isGameStart || bulletCount == 0)
            return;
        PlaySound(SoundsType.gunShot);
        Player.ShootGunHallway();
        Eject(BulletList[Guards - bulletCount--]);
        if (living is not [var front, ..] || front.SelectIndex != index)
            return;

        front.Die();
        living.RemoveAt(0);
        if (Shuffles.TryGetValue(++KillCount, out var places))
        {
            foreach (var (button, place) in Buttons.Zip(places))
                button.MoveLocalTo(buttonHomes[(int)place], 1f).Ease(Ease.OutBack);
        }
        if (KillCount == Guards)
            Win();
    }

    /// <summary>A guard has reached the player.</summary>
    public void Overrun(GuardGame_Guard guard)
    {
        if (isGameStart)
            Run(Lose(guard));
    }

    protected override void OnCreate()
    {
        buttonHomes = Array.ConvertAll(Buttons, button => button.LocalPosition);
        bulletHomes = BulletList.ConvertAll(bullet => bullet.LocalPosition);
    }

    IEnumerable<Wait> SendGuards()
    {
        for (var sent = 0; sent < Guards; sent++)
        {
            yield return Wait.Seconds(1 - respwanDeltaTime * sent);
            var guard = GaurdTemp.Clone().Get<GuardGame_Guard>();
            var direction = Random.Range(0, 4);
            var icon = IsRouteOne ? UI.GetGunIconUI(guard.Node, direction) : UI.GetGunIconUI_2(guard.Node, direction);
            guard.Charge(direction, icon, pace: 2 + 0.02f * sent);
            living.Add(guard);
            everyGuard.Add(guard.Node);
        }
    }

    void Eject(Node bullet)
    {
        bullet.Get<Body>().gravityScale = 20;
        var toss = new Vector2(Random.Range(-20, 30), -Random.Range(50, 100));
        bullet.JumpLocalTo(bullet.LocalPosition + toss, Random.Range(3, 6), 0.1f);
        After(1.2f, bullet.Hide);
    }

    void Win()
    {
        AllStop();
        ReleaseControl();
        Panel.Hide();
        if (IsRouteOne)
        {
            Game.SetRouteOneCount(23);
            UI.Part6_Cult.StartOwnConversation();
            UI.Part6_Cult.Play("idle");
        }
        else
        {
            Game.SetRouteTwoCount(27);
            UI.Part6_2Hardware.StartOwnConversation();
            UI.Part6_2Hardware.Play("idle");
            UI.Part6_2LamptownManager.Play("idle");
        }
        Player.SetForceIdle();
        Game.Run(Game.GlideFramingX(0.5f));
        Game.Run(Game.GlideZoom(5, 0.53f));
        Engine.Log.Write("총쏘기 성공");
    }

    IEnumerable<Wait> Lose(GuardGame_Guard shooter)
    {
        AllStop();
        shooter.Node.Play("shooting");
        yield return Wait.Seconds(0.2f);
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.2f);
        Player.Dead_2();
        Jolt(0.2f);
        yield return Wait.Seconds(1.5f);

        Panel.Hide();
        living.Clear();
        everyGuard.DestroyAll();
        if (IsRouteOne)
            Checkpoints.StartPart6_Hallway4(true);
        else
            Checkpoints.StartPart6_2_Hallway4(true);
    }

    void AllStop()
    {
        isGameStart = false;
        MakeRoutineEvent?.Stop();
        foreach (var guard in living)
        {
            guard.Halt();
            if (guard != living[0])
                guard.Node.Play("idle");
        }
    }

    void ResetPanel()
    {
        foreach (var (button, home) in Buttons.Zip(buttonHomes))
            button.PutAt(home);
        foreach (var (bullet, home) in BulletList.Zip(bulletHomes))
        {
            bullet.Get<Body>().gravityScale = 0;
            bullet.PutAt(home);
            bullet.Show();
        }
    }
}
