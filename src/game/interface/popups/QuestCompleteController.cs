namespace Vesk.Game;

/// <summary>The passing panel that says what has just been got or done.</summary>
public sealed class QuestCompleteController : GameComponent
{
    public required Text MissionText;
    public required Image Icon;

    /// <summary>The parent of the puzzle panels, whose one line saying what to do sits where this panel passes.</summary>
    public required Node Panels;

    // The panels that were open when the news came, such as the one it was won on, closing.
    readonly HashSet<Node> openBefore = [];

    public void SetData(ObjectName objectName)
    {
        (MissionText.Value, Icon.picture) = (Texts.setAlert(objectName), UI.setItemIcon(objectName));
        openBefore.Clear();
        foreach (var panel in Panels.Children)
            if (panel.IsOn)
                openBefore.Add(panel);
    }

    /// <summary>
    /// The news of the last chore gives way to a panel opened after it: the player reaches the next weed or apple within
    /// the time the news stays, and the panel's hint is what he needs to read.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!Node.IsOn)
            return;
        openBefore.RemoveWhere(static panel => !panel.IsOn);
        foreach (var panel in Panels.Children)
            if (panel.IsOn && !openBefore.Contains(panel) && panel.Find("Hint") is { IsOn: true })
            {
                Get<Animator>().Play("QuestCompleteAnimBack");
                return;
            }
    }
}
