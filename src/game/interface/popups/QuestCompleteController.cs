namespace Vesk.Game;

/// <summary>The passing panel that says what has just been got or done.</summary>
public sealed class QuestCompleteController : GameComponent
{
    public required Text MissionText;
    public required Image Icon;

    /// <summary>The seal that says a task is done. A chore's single pick shows how many of the task it makes instead, until the last.</summary>
    public Node? Seal;

    public void SetData(ObjectName objectName)
    {
        (MissionText.Value, Icon.picture) = (Texts.setAlert(objectName), UI.setItemIcon(objectName));
        if (Tally(objectName) is { } tally)
            MissionText.Value += $" ({Math.Min(tally.Count, tally.Of)} / {tally.Of})";
        Seal?.SetOn(Tally(objectName) is not { } counted || counted.Count >= counted.Of);
    }

    /// <summary>How far a counted chore has come, as its quest counts it.</summary>
    (int Count, int Of)? Tally(ObjectName objectName) => objectName switch
    {
        ObjectName.seaweed when Dialogue.Store.GetQuest("seaweed") == QuestState.Active => (Dialogue.Store.GetInt("seaweedCount"), 5),
        ObjectName.fruit when Quests.fruitQuest == QuestState.Active => (Quests.fruitCount, 5),
        _ => null,
    };
}
