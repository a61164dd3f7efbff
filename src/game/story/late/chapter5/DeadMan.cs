namespace Vesk.Game;

/// <summary>
/// The pool guard's body, to be dragged to a door. Its node has a puppet, the state "guard_event_start", and a
/// <see cref="FollowObject"/> that is aimed at the player but not yet following.
/// </summary>
public sealed class DeadMan : ObjectChekcer
{
    const float DraggingSpeed = 0.7f;
    const float WalkingSpeed = 2.5f;
    const int InFrontOfPeople = 3;

    public bool isPart5_1 = true;

    /// <summary>Where the player takes hold.</summary>
    public required Node PlayerEventPos;

    /// <summary>The area of <see cref="manDoor"/>, which is on only while the body is being dragged.</summary>
    public required Collider DeadManDoor;

    public required DeadManDoor manDoor;

    protected override Prompt Prompt => new(ObjectType.DeadMan, 10, -40);
    protected override bool IsOffered => Quest == QuestState.Active;

    ref string Quest => ref isPart5_1 ? ref Quests.DeadManMoveQuest : ref Quests.MoveGuard;

    protected override void OnStart() => DeadManDoor.Enabled = false;

    public override void Click()
    {
        Status = GameStatus.DO_FORCE;
        Retire();
        Game.Player.FaceRight();
        Game.Player.WalkAcrossTo(PlayerEventPos, 1).Then(TakeHold);
    }

    void TakeHold()
    {
        Status = GameStatus.NOTING;
        Get<Graphic>().order = InFrontOfPeople;
        DeadManDoor.Enabled = true;
        SetDragging(true);
        Node.SetFollowing(true);
        Game.Player.FaceLeft();
        Node.Play("guard_event_start");
        Player.DeadManMove();
        manDoor.OnCompleteMoveDeadManaEventHandler += LetGo;
    }

    void LetGo()
    {
        manDoor.OnCompleteMoveDeadManaEventHandler -= LetGo;
        SetDragging(false);
        Player.SetForceIdle();
        Node.FadeOut(2);
        Quest = QuestState.Success;
        Dialogue.Store.SetQuest(isPart5_1 ? "DeadManMoveQuest" : "MoveGuard", Quest);
        Effects.SetCompleteGameUI(isPart5_1 ? ObjectName.DeadManmove : ObjectName.MoveGuard);
    }

    /// <summary>He drags it backwards, facing the way he came.</summary>
    void SetDragging(bool drags)
    {
        Player.isDeadMan = Player.isFlip = drags;
        Player.speed = drags ? DraggingSpeed : WalkingSpeed;
    }
}
