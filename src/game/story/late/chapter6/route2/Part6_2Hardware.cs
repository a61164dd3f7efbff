namespace Vesk.Game;

/// <summary>
/// Hadley, who leads route 2 across the top deck with Brann. Every conversation that asks him for a scene must end by calling
/// <see cref="EndConversation"/>.
/// </summary>
/// <remarks>
/// His node has a puppet, a <see cref="FollowObject"/>, a child "NPCController", and the states "gun", "shoot" and "gunEnd".
/// Brann needs "gun".
/// </remarks>
public sealed partial class Part6_2Hardware : TopDeckLeader
{
    /// <summary>Where Aubel appears at the ladder.</summary>
    public required Node LadderCultPos;

    bool isStartPart6;
    bool isSewerQuest;
    bool bStartLadderNight;

    Node Brann => UI.Part6_2LamptownManager;

    protected override void OnStart()
    {
        PrepareTheFirstHallway();
        DoorColider.Enabled = Quests.MoveDoor == QuestState.Active;
    }

    public void StartPart6() => isStartPart6 = true;

    public void SewerQuestStart() => isSewerQuest = true;

    /// <summary>Has the flood door's gears made ready while Hadley talks about them: they show when he has done.</summary>
    public void ExpectTheFloodDoor() => Run(Expecting(UI.SewerGame, () => !Dialogue.IsActive));

    public void StartLadderNight() => bStartLadderNight = true;

    /// <summary>Does nothing; a talk that stops the two of them calls <see cref="SetLeft"/>.</summary>
    public void SetHold() { }

    /// <summary>Both stop following and look back the way they came.</summary>
    public void SetLeft()
    {
        foreach (var companion in (Node[])[Node, Brann])
        {
            companion.SetFollowing(false);
            companion.FaceLeft();
        }
    }

    public void TurnAndStand()
    {
        SetLeft();
        Node.StopWalking();
        Brann.StopWalking();
    }

    /// <summary>Aubel calls out as the player takes hold of the ladder.</summary>
    public void StartLadderEvent()
    {
        var aubel = UI.HeadMaster_Part6_2;
        aubel.Position = LadderCultPos.Position;
        aubel.FaceRight();
        TurnAndStand();
        LookAt(aubel, 1);
        PlaySound(SoundsType.VillainEvent);
        Node.StartOwnConversation();
    }

    public override IEnumerable<Node> OpensAfterTalk => [UI.GunGameUI_2];

    public void EndConversation()
    {
        if (Take(ref isBedEnding))
            Run(BedEndingRoutine());
        if (Take(ref isSaveEnding))
            Run(SaveEndingRoutine());
        if (Take(ref isEnding))
            OfferTheGun();
        if (Take(ref isStartHallway_2Quest))
            Run(HoldTheHallway(UI.GunGameUI_2, guardGame_Controller, Node, Brann));
        if (Take(ref bStartNPC))
            Run(TieUpTheCrew());
        if (Take(ref isMoveDoor))
            GetQuestMoveDoor();
        if (Take(ref isStartVillanGame))
            LeaveHimToSable();
        if (Take(ref isStartMoveWheelRoom))
            HeadForTheWheelhouse();
        if (Take(ref isHallway_1))
            RunForTheRecordsRoom();
        if (Take(ref bStartLadderNight))
            Checkpoints.StartPart6_2_EmergencyLadder_night(true);
        if (Take(ref isStartPart6))
        {
            SetCount(12);
            ReleaseControl();
        }
        if (Take(ref isSewerQuest))
            TryTheSewerDoor();
    }

    protected override void SetCount(int count) => Game.SetRouteTwoCount(count);

    void TryTheSewerDoor()
    {
        SetCount(14);
        ReleaseControl();
        UI.SewerGame.Show();
        Player.PlayFlashIdle();
    }

    static FollowObject Aim(Node companion, Node target, float margin)
    {
        var follower = companion.Get<FollowObject>();
        (follower.FollowTarget, follower.isPlayer, follower.Margin) = (target, target.Tag == "player", margin);
        return follower;
    }
}
