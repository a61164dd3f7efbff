namespace Vesk.Game;

/// <summary>The Stewards' room on route 1: Sable shoots the bodyguard, and then it is he or the player.</summary>
public sealed class Part6BossRoomEvent : StewardsRoom
{
    /// <summary>Started twice with Aubel as actor: after the duel (route counter 24), and at the Stewards (25).</summary>
    public required DialogueTrigger systemTrigger;

    /// <summary>The duel's shoot-or-spare panel, whose two buttons call <see cref="Shoot"/>.</summary>
    public required Node GunGameUI;

    /// <summary>The Stewards, with the state "dead".</summary>
    public required Node Boss1, Boss2;

    readonly ShootChoice duel = new();

    protected override Node Gunman => UI.Part6_Ememy;

    protected override void OnStart() => SetInit();

    /// <param name="isShoot">Whether the player fires first.</param>
    public void Shoot(bool isShoot)
    {
        if (!duel.TryAnswer())
            return;
        Effects.SetGlitch(false);
        Run(isShoot ? KillSable() : DiePlayer());
    }

    protected override IEnumerable<Wait> ShootTheBodyguard()
    {
        ExpectShortly(GunGameUI);
        PlaySound(SoundsType.traumaSound);
        Draw(Gunman, "Gun");
        Effects.SetGlitch(true);
        yield return Wait.Seconds(0.4f);
        PlaySound(SoundsType.gunShot);
        Fell(BodyGuard.Node, jolt: 0.4f);
        yield return Wait.Seconds(1);
        Gunman.StartWalking();
        yield return Wait.Seconds(0.4f);
        Gunman.WalkTo(EventPos_2).Then(() => LookAtPlayer(1));
        yield return Wait.For(BringThePlayerIn());
        duel.Open(GunGameUI);
        Player.GunStart_Motion();
    }

    protected override void MeetTheStewards()
    {
        Game.SetRouteOneCount(25);
        systemTrigger.Start(UI.Part6_Cult);
        LookAt(Boss1, 1);
    }

    IEnumerable<Wait> KillSable()
    {
        yield return Wait.Seconds(0.2f);
        PlayerFires();
        yield return Wait.Seconds(0.4f);
        LookAt(Gunman, 0.5f);
        yield return Wait.Seconds(0.2f);
        Fell(Gunman, "dead_back");
        yield return Wait.Seconds(2);
        LookAtPlayer(1);
        systemTrigger.Start(UI.Part6_Cult);
        ReleaseControl();
    }

    IEnumerable<Wait> DiePlayer()
    {
        yield return Wait.Seconds(0.2f);
        LookAt(Gunman, 0.5f);
        Gunman.FaceLeft();
        Draw(Gunman, "Gun");
        yield return Wait.Seconds(0.4f);
        PlaySound(SoundsType.gunShot);
        LookAtPlayer(0.5f);
        yield return Wait.Seconds(0.2f);
        Player.Dead_2();
        Jolt(0.2f);
        yield return Wait.Seconds(1.5f);
        SetInit();
        Checkpoints.StartPart6_BossRoom(true);
    }
}
