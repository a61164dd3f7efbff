namespace Vesk.Game;

/// <summary>A door, stair or gate from chapter 2 on. Its <see cref="type"/> picks its row of <see cref="Routes"/>.</summary>
public sealed partial class QuestMovePlayer : ObjectChekcer
{
    /// <summary>Before the warehouse the prison's own doors are the only way about.</summary>
    const int FirstCheckpoint = 11;

    public moveType type = moveType.warehouse_TO_seawork;

    /// <summary>Where the player comes out. A passage that opens a checkpoint needs none.</summary>
    public Node? movePosition;

    /// <summary>The lamp town's stairs say "down" rather than "up".</summary>
    public bool isDown;

    internal Vector2 Destination => movePosition!.Position;

    protected override bool IsOffered => Game.GameIndex >= FirstCheckpoint && Routes.Of(type).Prompt != null;

    protected override Prompt Prompt => Routes.Of(type).Prompt!.Value with { Caption = Caption };

    protected override (bool Up, bool Down) Leads => Routes.Of(type).Climbs && movePosition != null
        ? (Destination.Y > Node.Position.Y, Destination.Y < Node.Position.Y)
        : base.Leads;

    ObjectType Caption => type is not (moveType.Lamptown_TO_TOP or moveType.TOP_TO_Lamptown or moveType.non) ? ObjectType.move
        : isDown ? ObjectType.down
        : ObjectType.up;

    public override void Click()
    {
        if (Game.GameIndex >= FirstCheckpoint)
            Routes.Of(type).Take(this);
    }

    /// <summary>The player fades out, is carried to another spot of the room, and fades in there.</summary>
    public void MoveSmooth(float DstPos_x, float DstPos_y)
    {
        Status = GameStatus.DO_FORCE;
        Game.Player.StopWalking();
        Game.Player.FadeOut();
        Game.Player.GlideTo(new(DstPos_x, DstPos_y), 1.5f).Delay(1.2f).Then(MoveSmoothCompleteColor);
    }

    internal void Teleport() => Game.Player.Position = Destination;

    /// <summary>The first try sets off the bomb scene; a second, if it comes in time, gets the player through.</summary>
    internal void TryWheelHouseDuringBomb()
    {
        Status = GameStatus.DO_FORCE;
        if (Game.SteelRoomEvent)
        {
            UI.SavePlayer();
            Game.Player.FadeOut();
            Sounds.PlaySoundsFx(SoundsType.DOOR);
            return;
        }
        Game.SetRouteOneCount(19);
        Game.SteelRoomEvent = true;
        UI.StartSteelRoomEvent();
    }

    /// <summary>The villain steps in until he has been beaten.</summary>
    internal void TryWheelHousePastVillain()
    {
        if (Quests.Part5_2EventCount == 22)
        {
            UI.StartVillianEvent6_2();
            return;
        }
        Sounds.PlaySoundsFx(SoundsType.DOOR);
        Checkpoints.StartPart6_2_HallWaywheel(true);
    }

    protected override void OnBound(Binder binder)
    {
        if (movePosition == null && Routes.Of(type).NeedsMarker)
            binder.Fault($"{type} needs a marker to lead to");
    }

    void MoveSmoothCompleteColor() => Game.Player.FadeIn().Then(CompleteSmooth);

    void CompleteSmooth() => Status = GameStatus.NOTING;
}
