namespace Vesk.Game;

/// <summary>
/// The scene around the duel with Sable, who needs the states "GunShot_2" and "villain_Dead_dead". The duel's panel starts one of two
/// conversations, which must call <see cref="SetSuccessEnd"/> or <see cref="SetFailEnd"/>.
/// </summary>
public sealed class Part6_2GunGame : StoryScript
{
    /// <summary>Between the two of them.</summary>
    public required Node CamPos;

    /// <summary>The wheelhouse door, taken away while the player lies dead.</summary>
    public required Node DoorObject;

    Node Sable => UI.Part6_2Enmey;

    public void SetInit() => Run(CamInit());

    public void SetSuccessEnd() => Run(KillEnmeyRoutine());

    public void SetFailEnd() => Run(EnemyGunShoot());

    IEnumerable<Wait> CamInit()
    {
        Effects.SetGlitch(3f);
        LookAt(CamPos, 2);
        ExpectShortly(UI.Part6_2GunGame);
        yield return Wait.Seconds(2);
        yield return Wait.For(Game.GlideZoom(8, 0.56f));
        UI.Part6_2GunGame.Show();
    }

    IEnumerable<Wait> KillEnmeyRoutine()
    {
        yield return Wait.Seconds(1);
        PlayerFires();
        yield return Wait.Seconds(0.2f);
        Fell(Sable, "villain_Dead_dead");
        yield return Wait.Seconds(2);
        Game.SetRouteTwoCount(23);
        LookAtPlayer(1);
        yield return Wait.Seconds(1);
        Sounds.ChangeBGM(BGMType.Non);
        yield return Wait.For(Game.GlideZoom(5, 0.53f));
        ReleaseControl();
    }

    IEnumerable<Wait> EnemyGunShoot()
    {
        DoorObject.Hide();
        yield return Wait.Seconds(1);
        Sable.Play("GunShot_2");
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.2f);
        Jolt(0.2f);
        Player.Dead_2();
        yield return Wait.Seconds(2);
        Checkpoints.StartPart6_2_HallWaywheelRoom(true);
        yield return Wait.Seconds(3);
        DoorObject.Show();
    }
}
