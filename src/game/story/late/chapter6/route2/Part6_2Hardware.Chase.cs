namespace Vesk.Game;

// The first hallway: the player has the countdown to follow Hadley into the records room, or the guards run him down.
public sealed partial class Part6_2Hardware
{
    const float UsualMargin = 1.5f;

    /// <summary>The records room's door, where Hadley goes in.</summary>
    public required Node Hallway_1Target;

    /// <summary>
    /// The guards, standing where they come in from; the first one fires. Each has the states "idle", "run" and "shooting", and a
    /// <see cref="FollowObject"/> that follows the player.
    /// </summary>
    public List<Node> HallwayGuard = [];

    List<Vector2> GuardInitPos = [];
    Action? forgetTheDoor;
    bool isHallway_1;

    public void SetHallway_1() => isHallway_1 = true;

    public void CompleteGuard0() => HallwayGuard[0].Play("idle");

    public void CompleteGuard1() => HallwayGuard[1].Play("idle");

    public void CompleteGuard2() => HallwayGuard[2].Play("idle");

    void PrepareTheFirstHallway()
    {
        UI.BoomTimer.Get<BoomTimer>().OnTimerEndEvnetHandler += Part6_2Hardware_OnTimerEndEvnetHandler;
        GuardInitPos = [.. HallwayGuard.Select(guard => guard.Position)];
    }

    void RunForTheRecordsRoom()
    {
        ReleaseControl();
        boxCollider.Enabled = false;
        Node.SetFollowing(true);
        forgetTheDoor = Aim(Node, Hallway_1Target, margin: 0).WhenArrived(() =>
        {
            Node.FadeOut();
            After(1.5f, RejoinThePlayer);
        });
        UI.BoomTimer.Show();

        // The player may well beat him to the door.
        UI.AtNextRebuild(() =>
        {
            Node.KillTweens();
            RejoinThePlayer();
        });
    }

    void RejoinThePlayer()
    {
        forgetTheDoor?.Invoke();
        Aim(Node, Renn, UsualMargin);
    }

    void Part6_2Hardware_OnTimerEndEvnetHandler()
    {
        // The other route counts down on the same panel.
        if (IsRouteTwo)
            Run(GuardsCharge());
    }

    IEnumerable<Wait> GuardsCharge()
    {
        var leader = HallwayGuard[0];
        TakeControl();
        Player.SetForceIdle();
        LookAt(leader, 0.5f);
        RejoinThePlayer();
        Node.SetFollowing(false);
        yield return Wait.Seconds(0.1f);

        foreach (var (guard, start) in HallwayGuard.Zip(GuardInitPos))
        {
            guard.Position = start;
            guard.Show();
            guard.Play("run");
        }
        LookAt(leader, 0.5f);
        leader.Get<FollowObject>().WhenArrived(() => Run(ShootRoutine(leader)));
    }

    IEnumerable<Wait> ShootRoutine(Node guard)
    {
        guard.Play("shooting");
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.3f);
        Jolt(0.3f);
        Player.Dead();
        yield return Wait.Seconds(1.3f);
        UI.BoomTimer.Hide();
        Checkpoints.StartPart6_2_Hallway_1(true);
    }
}
