namespace Vesk.Game;

/// <summary>
/// The chart chest that blocks the wheelhouse's way out. The route's leader switches its collider on with the quest; the player then
/// takes hold and walks it to the right.
/// </summary>
public sealed class wheelObject : ObjectChekcer
{
    const float PushingSpeed = 0.4f;
    const float WalkingSpeed = 2.5f;

    /// <summary>The local x at which a finished push leaves it; <see cref="PlayerEndPos"/> must agree.</summary>
    const float PushedX = 8.25f;

    /// <summary>Marks the goal while the push is under way.</summary>
    public required Node EndView;

    /// <summary>Where the player takes hold.</summary>
    public required Node PlayerPos;

    /// <summary>The push is done when the player is level with this.</summary>
    public required Node PlayerEndPos;

    /// <summary>What the chest stands in front of; it is switched on once the chest is clear of it.</summary>
    public required Node doorway;

    Node? pTrans;
    Vector2 restingPlace;
    bool bMove;
    bool bEndGame;

    protected override Prompt Prompt => new(ObjectType.wagon, 110);
    protected override bool IsOffered => !bMove && !bEndGame;

    protected override void OnStart()
    {
        pTrans = Node.Parent;
        restingPlace = Node.LocalPosition;
        if (Quests.MoveDoor == QuestState.Success)
            Node.LocalPosition = restingPlace.WithX(PushedX);
    }

    protected override void OnPhysicsStep()
    {
        if (!bMove)
            return;
        if (Game.Player.LocalPosition.X >= PlayerEndPos.Position.X)
            EndGame();
        // A word with a companion stands him upright.
        else if (!Player.isNormalSpeed)
            Player.PushInit();
    }

    public override void Click()
    {
        Status = GameStatus.DO_FORCE;
        Player.SetForceIdle();
        Game.followCamera.target = null;
        Game.Player.Face(PlayerPos);
        Player.forceMove = true;
        Game.Player.GlideTo(PlayerPos.Position).Then(CompletePlayerMoveDoor);
        Withdraw();
    }

    void CompletePlayerMoveDoor()
    {
        EndView.Show();
        Player.forceMove = false;
        Game.Player.FaceRight();
        Game.Player.StopWalking();
        SetHeld(true);
        Player.PushInit();
        UI.AtNextRebuild(AbandonPush);
        Game.SetPlayerCamera(1);
        After(1, () => Status = GameStatus.NOTING);
    }

    void EndGame()
    {
        Engine.Log.Write("밀기 끝");
        bEndGame = true;
        SetHeld(false);
        Node.LocalPosition = restingPlace.WithX(PushedX);
        EndView.Hide();
        doorway.Show();
        Player.SetForceIdle();
        Sounds.StopSoundsFx(SoundsType.WheelHouseRolling);
        Quests.MoveDoor = QuestState.Success;
        Dialogue.Store.SetQuest("MoveDoor", QuestState.Success);
        Effects.SetCompleteGameUI(ObjectName.moveDoor);
    }

    /// <summary>The chest stays in the wheelhouse even if the player leaves without letting go.</summary>
    void AbandonPush()
    {
        if (!bMove)
            return;
        SetHeld(false);
        Node.LocalPosition = restingPlace;
        EndView.Hide();
        Player.SetForceIdle();
    }

    void SetHeld(bool held)
    {
        bMove = Player.isFlip = Player.isOnlyleft = held;
        Player.speed = held ? PushingSpeed : WalkingSpeed;
        Node.SetParent(held ? Game.Player : pTrans);
    }
}
