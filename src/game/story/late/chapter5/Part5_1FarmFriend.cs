/*
 * Carries out Pim's story steps in two stages: a public setter such as SetMovePool only raises a
 * flag, and EndConversation passes that flag to Take and runs the matching step once the talk is
 * over. A step either walks him on in a coroutine or starts a checkpoint and releases control. The
 * footage quest takes two of these steps: GiveFootageQuest turns the terminal's area on, and
 * FinishFootageQuest hides the wall.
 */
namespace Vesk.Game;

/// <summary>Pim, who leads route 1 through First Class. His animator also needs the state "gun_shooting_direct".</summary>
public sealed class Part5_1FarmFriend : FirstClassCompanion
{
    /// <summary>Closes off the brig's far end until the footage is gone.</summary>
    public required Node WallColider;

    /// <summary>Where he leaves the pool.</summary>
    public required Node Pool_TO_PrisonPos;

    /// <summary>The area of the brig's terminal.</summary>
    public required Collider cctvColider;

    bool isSearchroomMove;
    bool bStartDrugQuest;
    bool isMovePool;
    bool isDeadmanQuest;
    bool isMovePrision;
    bool isStartCCTV;
    bool isMoveCliff;

    protected override KitchenDetector Kitchen => UI.kitchenDetector;

    public void SetSearchRoomMove() => isSearchroomMove = true;

    public void StartDrugQuest() => bStartDrugQuest = true;

    public void SetMovePool() => isMovePool = true;

    public void MoveDeadManQuest() => isDeadmanQuest = true;

    public void MovePrison() => isMovePrision = true;

    public void StartCCTVQuest() => isStartCCTV = true;

    /// <summary>Asks for the end of the footage quest, which opens the way on.</summary>
    public void MoveCliff() => isMoveCliff = true;

    /// <summary>
    /// Changes only his animation. PoolGuard calls this when the player leaves the shot to him, and
    /// itself plays the sound and drops the guard.
    /// </summary>
    public void GunshootDirect()
    {
        Node.StopWalking();
        Node.Play("gun_shooting_direct");
    }

    public override void EndConversation()
    {
        base.EndConversation();
        // These are separate ifs, so two flags raised in one talk both run, in this order.
        if (Take(ref isStartCCTV))
            GiveFootageQuest();
        if (Take(ref isSearchroomMove))
            Run(CrossTheSearchRoom());
        if (Take(ref bStartDrugQuest))
            GiveDraughtQuest();
        if (Take(ref isMovePool))
        {
            Node.SetFollowing(false);
            Run(LeaveForThePool());
        }
        if (Take(ref isDeadmanQuest))
            GiveBodyQuest();
        if (Take(ref isMovePrision))
            Run(LeaveForTheBrig());
        if (Take(ref isMoveCliff))
            FinishFootageQuest();
    }

    IEnumerable<Wait> CrossTheSearchRoom()
    {
        // His collider stays off for the seven-second walk and is back on before he waits for the
        // player.
        boxCollider.Enabled = false;
        Node.FaceRight();
        yield return Node.WalkTo(SearchRoomMovePos, 7).Done;
        boxCollider.Enabled = true;
        WaitForPlayer();
    }

    void GiveDraughtQuest()
    {
        Checkpoints.StartPart5_1StartDrugQuest(false);
        AnnounceQuest();
        ReleaseControl();
    }

    void GiveBodyQuest()
    {
        ReleaseControl();
        Node.SetFollowing(false);
        Checkpoints.StartPart5_1StartDeadManMove(false);
    }

    IEnumerable<Wait> LeaveForTheBrig()
    {
        StopTalking();
        TakeControl();
        Node.FaceRight();
        yield return Node.WalkAcrossTo(Pool_TO_PrisonPos, 8).Done;
        // Reached only when the walk is done, so he vanishes at the marker and not on the way.
        Vanish();
        ReturnToPlayer(2);
    }

    void GiveFootageQuest()
    {
        ReleaseControl();
        Checkpoints.StartPart5_1StartCCTVQuest(false);
        cctvColider.Enabled = true;
    }

    void FinishFootageQuest()
    {
        Checkpoints.StartPart5_1StartCCTVQuestComplete(false);
        WallColider.Hide();
        Node.CloseTalkButton();
        ReleaseControl();
        Node.MakeOpaque();
        // Undoes the SetFollowing(false) of earlier steps such as GiveBodyQuest.
        Node.SetFollowing(true);
        boxCollider.Enabled = true;
    }
}
