namespace Vesk.Game;

/// <summary>The door between the cell and the sea-work yard; it opens only when the story has unlocked it.</summary>
public sealed class Door : ObjectChekcer
{
    /// <summary>It leads into the cell rather than out of it.</summary>
    public bool isRoom = true;

    public required Node movePosition;

    protected override Prompt Prompt => new(ObjectType.door);

    public override void Click()
    {
        if (!Dialogue.Store.GetBool("isRoomDoor"))
        {
            Dialogue.Start("emptyConversation");
            return;
        }
        UI.SetScenesChangeViewEnable(SceneTextType.startGame_part1, movePosition, 1);
        Game.roomPosition = isRoom ? RoomPosition.room : RoomPosition.seawork;
        Sounds.PlaySoundsFx(SoundsType.DOOR);
    }
}
