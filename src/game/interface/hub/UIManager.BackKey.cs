namespace Vesk.Game;

// The back key closes the panel opened last; with none open it toggles the quit panel.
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
    }

    public bool GetLast(Node panel) => PanelList is [.., var top] && top == panel;

    protected override void OnPhysicsStep()
    {
        // The quit panel lies over every other, so the key is its own while it is open.
        if (!Engine.IsBackHeld || isEsacapeKey || (EscapeCount > 0 && !EscapePanel.IsOn))
            return;
        if (EscapePanel.IsOn)
            EscapePanel.Get<Animator>().Play("EscapeOff");
        else
            EscapePanel.Show();
        LatchBackKey();
    }

    void LatchBackKey()
    {
        isEsacapeKey = true;
        After(LatchSeconds, () => isEsacapeKey = false);
    }
}
