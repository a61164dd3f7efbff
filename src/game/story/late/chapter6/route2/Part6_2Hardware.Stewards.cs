namespace Vesk.Game;

// The last hallway and the Stewards' room. Shoot them and the player is led away in ropes; spare them and they are.
public sealed partial class Part6_2Hardware
{
    public required GuardGame_Controller guardGame_Controller;

    /// <summary>Where Brann goes to collect the spared Stewards.</summary>
    public required Node EventPos;

    bool isStartHallway_2Quest;
    bool isEnding;
    bool isBedEnding;
    bool isSaveEnding;
    bool isStandUP;
    bool bMove;

    Node[] Stewards => [UI.BossRoomEvent6_2.Boss_1, UI.BossRoomEvent6_2.Boss_2];

    /// <summary>Asks for the fight in the last hallway.</summary>
    public void StartGunshootHallway() => isStartHallway_2Quest = true;

    /// <summary>Asks for the choice over the Stewards.</summary>
    public void SetEnding() => isEnding = true;

    /// <summary>Asks for "Clean Hands". The player needs the state "bindwalking".</summary>
    public void BedEnding() => isBedEnding = true;

    /// <summary>Asks for "Harbor Light".</summary>
    public void SaveEnding() => isSaveEnding = true;

    /// <summary>Counts the Stewards as on their feet without waiting for Brann.</summary>
    public void StandUp() => isStandUP = true;

    /// <summary>Has Brann lead the Stewards out, as soon as they are on their feet.</summary>
    public void MoveLeaderStart()
    {
        bMove = true;
        if (isStandUP)
            LeaderMove();
    }

    public void TestCamera() => Run(WidenTheView());

    protected override IEnumerable<Wait> KillLeaderRoutine()
    {
        yield return Wait.For(ShootBothStewards(Stewards[0], Stewards[1], watched: Stewards[1]));
        LookAt(Node, 1);
        yield return Wait.Seconds(1.5f);
        Node.StartOwnConversation();
        Renn.FaceLeft();
    }

    protected override IEnumerable<Wait> SaveLeaderRoutine()
    {
        ReleaseControl();
        Node.StartOwnConversation();
        boxCollider.Enabled = true;
        Brann.SetFollowing(false);
        yield return Brann.WalkTo(EventPos).Done;
        foreach (var steward in Stewards)
            steward.Play("moveIdle");
        isStandUP = true;
        yield return Wait.Seconds(1);
        if (bMove && isStandUP)
            LeaderMove();
    }

    void LeaderMove()
    {
        isStandUP = bMove = false;
        SetCount(300);
        foreach (var steward in Stewards)
            steward.SetFollowing(true);
        BrannWalksOut().Then(() =>
        {
            foreach (var leaver in (Node[])[Brann, .. Stewards])
            {
                leaver.FadeOut();
                leaver.StopWalking();
            }
        });
    }

    Tween BrannWalksOut()
    {
        Brann.SetFollowing(false);
        Brann.FaceLeft();
        return Brann.WalkTo(Checkpoints.leaderroom_Start6_2);
    }

    IEnumerable<Wait> BedEndingRoutine()
    {
        TakeControl();
        ExpectShortly(UI.Ending_Hardward_kill);
        BrannWalksOut();
        Renn.FaceLeft();
        Renn.Play("bindwalking");
        Renn.GlideTo(Checkpoints.leaderroom_Start6_2.Position);
        yield return Wait.Seconds(2);
        yield return Wait.For(UI.PlayEnding(EndingType.revolutionary_army_Kill, UI.Ending_Hardward_kill));
    }

    IEnumerable<Wait> SaveEndingRoutine()
    {
        boxCollider.Enabled = true;
        TakeControl();
        ExpectShortly(UI.Ending_Hardward_Save);
        yield return Wait.Seconds(2);
        yield return Wait.For(UI.PlayEnding(EndingType.revolutionary_army, UI.Ending_Hardward_Save));
    }
}
