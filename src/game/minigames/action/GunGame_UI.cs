/*
 * Runs a duel of timed shots until one side has lost three lives. While isStartGame is set,
 * OnFrame runs down the clock and sweeps the marker; a press, or the clock at zero, starts
 * PlayerShot or VillainShot. Both wait for Shot, which clears the flag, then take a life and
 * either call NextShot or finish through End, which starts the conversation and hides the panel.
 */
namespace Vesk.Game;

/// <summary>
/// The duel with Sable: fire, with <see cref="Shoot"/>, while the marker is over the target, or he fires instead.
/// The marker sweeps local x -200 to 200; the target shares its parent and height, and is 84 wide.
/// </summary>
public sealed class GunGame_UI : Minigame
{
    /// <summary>
    /// Half the target's width, as the distance is measured between centres: 41 off is a hit,
    /// exactly 42 a miss.
    /// </summary>
    public const float Tolerance = 42;

    const float BarEnd = 200;
    const int Lives = 3;

    public required Node Bullet;
    public required Node Target;
    public float BulletSpeed = 400;
    public float DefaultTime = 5;

    // Each has three hearts, the children "1", "2" and "3", which are tinted red or grey.
    public required Node LifePlayer;
    public required Node LifeEnmey;

    public required Text TimerText;

    /// <summary>Fills as the time for a shot runs out.</summary>
    public required Image TimeFillUI;

    public required DialogueTrigger SuccessConversation;
    public required DialogueTrigger failConversation;

    public bool bLeft { get; private set; } = true;
    public float time { get; private set; }

    /// <summary>The clock runs and a shot is accepted.</summary>
    public bool isStartGame { get; private set; }

    public int PlayerLife { get; private set; }
    public int EnmeyLife { get; private set; }

    public bool IsOnTarget => Vector2.Distance(Bullet.LocalPosition, Target.LocalPosition) < Tolerance;

    Node Villain => UI.Part6_2Enmey;

    public void Shoot()
    {
        if (isStartGame)
            Run(IsOnTarget ? PlayerShot() : VillainShot());
    }

    protected override void OnOpened()
    {
        PlayerLife = EnmeyLife = Lives;
        ShowLives();
        NextShot();
    }

    protected override void OnFrame()
    {
        if (!isStartGame)
            return;
        time = Math.Max(time - Clock.Delta, 0);
        TimerText.ShowSeconds(time);
        // The bar fills as time falls: with 1.25 of 5 seconds left it stands at 0.75.
        TimeFillUI.fillAmount = 1 - time / DefaultTime;
        Sweep();
        if (time == 0)
            Run(VillainShot());
    }

    void Sweep()
    {
        var heading = bLeft ? -1 : 1;
        Bullet.LocalPosition += new Vector2(heading * BulletSpeed * Clock.Delta, 0);
        // Multiplying by the heading lets one test serve both ends: moving left, -201 becomes 201
        // and turns. A marker still beyond the end after turning does not turn again, since its
        // product is now negative.
        if (Bullet.LocalPosition.X * heading <= BarEnd)
            return;
        bLeft = !bLeft;
        Bullet.LocalScale = new(1, heading);
        // The target jumps only when the marker turns, and its centre stays within the sweep.
        Target.LocalPosition = Target.LocalPosition.WithX(Random.Range(-180, 180));
    }

    /// <summary>
    /// Marker, direction and target are left alone, so the sweep resumes where the last shot
    /// stopped it.
    /// </summary>
    void NextShot() => (time, isStartGame) = (DefaultTime, true);

    IEnumerable<Wait> PlayerShot()
    {
        Player.ShootGun();
        yield return Wait.For(Shot(at: Villain));
        EnmeyLife--;
        ShowLives();
        if (EnmeyLife > 0)
        {
            NextShot();
            yield break;
        }
        Solve();
        Villain.Play("Idle_injuryIdle");
        yield return Wait.For(End(SuccessConversation));
    }

    IEnumerable<Wait> VillainShot()
    {
        Villain.Play("GunShot_2");
        yield return Wait.For(Shot(at: Renn));
        PlayerLife--;
        ShowLives();
        if (PlayerLife > 0)
        {
            NextShot();
            yield break;
        }
        yield return Wait.Seconds(0.5f);
        Renn.Play("injury_idle");
        yield return Wait.For(End(failConversation));
    }

    IEnumerable<Wait> Shot(Node at)
    {
        isStartGame = false;
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.2f);
        at.Play("Damage");
        Jolt(0.2f);
    }

    IEnumerable<Wait> End(DialogueTrigger verdict)
    {
        yield return Wait.Seconds(1.5f);
        verdict.Start(verdict.Node);
        LifePlayer.Hide();
        LifeEnmey.Hide();
        Node.Hide();
    }

    void ShowLives()
    {
        ShowHearts(LifePlayer, PlayerLife);
        ShowHearts(LifeEnmey, EnmeyLife);
    }

    static void ShowHearts(Node bar, int left)
    {
        // Opening restores three lives, which also brings back the bars that End hid.
        bar.SetOn(left > 0);
        for (var heart = 1; heart <= Lives; heart++)
        {
            // Hearts go out from "1" upwards: with 2 left, only those above 3 - 2 = 1 stay red,
            // and "1" turns grey and shrinks.
            var (picture, isLeft) = (bar.Child($"{heart}"), heart > Lives - left);
            picture.Get<Graphic>().color = isLeft ? Feedback.Stop : Feedback.Dull;
            picture.LocalScale = new(isLeft ? 1 : 0.6f);
        }
    }
}
