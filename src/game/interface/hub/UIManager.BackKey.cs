namespace Vesk.Game;

// The back key closes the panel opened last; with none open it opens the quit panel, which it then closes as it does the others.
public sealed partial class UIManager
{
    const float LatchSeconds = 0.2f;

    readonly List<Node> PanelList = [];

    /// <summary>Keeps the press that closed the last panel from opening the quit panel as well.</summary>
    bool isEsacapeKey;

    public int EscapeCount => PanelList.Count;

    /// <summary>The frame in which the back key last closed a panel.</summary>
    internal long BackKeyFrame { get; set; } = -1;

    public void AddPanel(Node panel) => PanelList.Add(panel);

    public void RemovePanel(Node panel)
    {
        PanelList.Remove(panel);
        LatchBackKey();
        CatchBreath();
    }

    public bool GetLast(Node panel) => PanelList is [.., var top] && top == panel;

    protected override void OnPhysicsStep()
    {
        if (!Engine.IsBackHeld || isEsacapeKey || EscapeCount > 0)
            return;
        EscapePanel.Show();
        LatchBackKey();
    }

    void LatchBackKey()
    {
        isEsacapeKey = true;
        After(LatchSeconds, () => isEsacapeKey = false);
    }
}
