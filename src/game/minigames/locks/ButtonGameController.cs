namespace Vesk.Game;

/// <summary>One button of the key box's grid. It binds its object's button itself, and tints its graphic red while lit.</summary>
public sealed class ButtonGameController : Component
{
    public delegate void OnFind();

    public delegate void OnSomeDIsable(Node trap);

    /// <summary>The buttons that a tap lights, itself only if listed. With none it becomes a trap.</summary>
    public List<ButtonGameController> DisablebuttonGameControllers = [];

    /// <summary>Raised each time it is lit.</summary>
    public event OnFind? OnFindEventHandler;

    /// <summary>Raised as a trap springs.</summary>
    public event OnSomeDIsable? OnSomeDIsableEventHandler;

    /// <summary>It is lit.</summary>
    public bool bFind { get; private set; }

    /// <summary>Its next tap puts its links out.</summary>
    public bool bSelect { get; private set; }

    /// <summary>It is a trap: a tap lights only itself, and puts others out.</summary>
    public bool bDisable { get; private set; }

    public void BecomeTrap(ButtonGameController partner) => (bDisable, DisablebuttonGameControllers) = (true, [this, partner]);

    public void SelectButton()
    {
        var wasSelected = bSelect;
        foreach (var link in DisablebuttonGameControllers)
        {
            var affected = bDisable ? this : link;
            if (wasSelected)
            {
                affected.EnableObject();
                continue;
            }
            if (bDisable)
                OnSomeDIsableEventHandler?.Invoke(Node);
            affected.DisableObject();
        }
        bSelect = !wasSelected;
    }

    /// <summary>Lights it.</summary>
    public void DisableObject()
    {
        SetLit(true);
        OnFindEventHandler?.Invoke();
    }

    /// <summary>Puts it out.</summary>
    public void EnableObject() => SetLit(false);

    public void EnableAll()
    {
        DisablebuttonGameControllers.ForEach(link => link.EnableObject());
        EnableObject();
    }

    protected override void OnCreate() => Get<Button>().Clicked += SelectButton;

    void SetLit(bool lit)
    {
        bFind = bSelect = lit;
        Get<Graphic>().color = lit ? Feedback.Lit : Color.White;
    }
}
