namespace Vesk.Game;

/// <summary>The passing panel that says what has just been got or done.</summary>
public sealed class QuestCompleteController : GameComponent
{
    public required Text MissionText;
    public required Image Icon;

    public void SetData(ObjectName objectName) =>
        (MissionText.Value, Icon.picture) = (Texts.setAlert(objectName), UI.setItemIcon(objectName));
}
