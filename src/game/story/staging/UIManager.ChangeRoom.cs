namespace Vesk.Game;

public partial class UIManager
{
    /// <summary>Takes the player through the fade to a place in another room of a chapter.</summary>
    public void ChangeRoom(RoomPosition room, SceneTextType caption, Node arrival, int part)
    {
        SetScenesChangeViewEnable(caption, arrival, part);
        GameManager.Instance.roomPosition = room;
    }
}
