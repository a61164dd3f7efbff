/*
 * Click only reports DoorIndex to schoolGame and plays the door sound; the door itself keeps no
 * state of the maze.
 */
namespace Vesk.Game;

/// <summary>One door of the school's maze.</summary>
public sealed class SchoolDoor : ObjectChekcer
{
    public required SchoolGame schoolGame;
    public int DoorIndex;

    protected override Prompt Prompt => new(ObjectType.move);

    public override void Click()
    {
        schoolGame.MoveDoor(DoorIndex);
        Sounds.PlaySoundsFx(SoundsType.DOOR);
    }
}
