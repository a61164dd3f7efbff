namespace Vesk.Game;

/// <summary>Hadley, who leads route 2 through First Class with Brann behind him.</summary>
public sealed class Part5_2Hardware : FirstClassCompanion
{
    const float SearchRoomWalkSeconds = 4.5f;

    /// <summary>The area of the brig's terminal.</summary>
    public required Collider cctvCollider;

    /// <summary>Closes off the brig's far end until the footage is gone.</summary>
    public required Node Wall;

    /// <summary>Where he leaves the pool.</summary>
    public required Node PrisonPos;

    /// <summary>Where Brann takes hold of the pool guard.</summary>
    public required Node ChokePos;

    public required Node SearchRoomEndMovePos;

    /// <summary>The talk between his two walks through the search room. It calls <see cref="SetMoveReStartSearchRoom"/>.</summary>
    public required DialogueTrigger systemTrigger_SearchRoom;

    bool isMoveSearchRoom;
    bool isMovereStartSearchRoom;
    bool bSleeping;
    bool bMovePool;
    bool bMovePrision;
    bool isCCTVQuest;

    protected override KitchenDetector Kitchen => UI.kitchenDetector_2;

    Node Brann => UI.Part5_2LamptownManager;

    public void SetMoveSearchRoom() => isMoveSearchRoom = true;

    public void SetMoveReStartSearchRoom() => isMovereStartSearchRoom = true;

    public void StartSieepingQuest() => bSleeping = true;

    public void StartMovePool() => bMovePool = true;

    public void MovePrision() => bMovePrision = true;

    public void StartCCTVQuest()
    {
        isCCTVQuest = true;
        cctvCollider.Enabled = true;
    }

    /// <summary>Turns him to look the way the rooms lead on.</summary>
    public void SetLeft() => Node.FaceRight();

    /// <summary>Holds the conversation up while Brann deals with the pool guard.</summary>
    public void StartfaintEvent()
    {
        EventView.Show();
        Dialogue.Pause();
        Run(BrannStepsIn());
    }

    public void setEndManagerEvnet() => Run(EndEventManagerRoutine());

    public IEnumerable<Wait> EndEventManagerRoutine()
    {
        yield return Wait.Seconds(1);
        Dialogue.Resume();
        EventView.Hide();
    }

    public override void EndConversation()
    {
        base.EndConversation();
        if (Take(ref isCCTVQuest))
        {
            ReleaseControl();
            Checkpoints.StartPart5_2StartCCTVQuest(false);
        }
        if (Take(ref bMovePrision))
            Run(LeaveForTheBrig());
        if (Take(ref bMovePool))
        {
            Get<FollowObject>().Enabled = false;
            Run(LeaveForThePool());
        }
        if (Take(ref bSleeping))
            GiveNightcapQuest();
        if (Take(ref isMoveSearchRoom))
            Node.WalkTo(SearchRoomMovePos, SearchRoomWalkSeconds).Then(() => systemTrigger_SearchRoom.Start(Node));
        if (Take(ref isMovereStartSearchRoom))
        {
            Node.SetFollowing(false);
            Node.WalkTo(SearchRoomEndMovePos, SearchRoomWalkSeconds).Then(WaitForPlayer);
        }
    }

    protected override Tween Vanish()
    {
        Brann.FadeOut();
        return base.Vanish();
    }

    void GiveNightcapQuest()
    {
        Checkpoints.StartPart5_2StartDrugQuest(false);
        AnnounceQuest();
        ReleaseControl();
        Get<FollowObject>().Enabled = true;
        Node.SetFollowing(true);
    }

    IEnumerable<Wait> BrannStepsIn()
    {
        LookAt(Brann, 1);
        yield return Wait.Seconds(1);
        Brann.SetFollowing(false);
        Brann.FaceRight();
        yield return Brann.WalkTo(ChokePos).Done;
        Brann.Get<Part5_2LampTownManager>().StartChoke();
    }

    IEnumerable<Wait> LeaveForTheBrig()
    {
        UI.CheckQuestGuide();
        LookAt(Node, 0.5f);
        TakeControl();
        StopTalking();
        yield return Wait.Seconds(1);
        Node.FaceRight();
        yield return Node.WalkTo(PrisonPos).Done;
        Brann.FaceRight();
        Vanish();
        ReturnToPlayer(2);
    }
}
