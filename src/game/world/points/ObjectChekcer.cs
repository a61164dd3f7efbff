namespace Vesk.Game;

/// <summary>An action button's caption, and how far above and beside its object it floats, in canvas units.</summary>
public readonly record struct Prompt(ObjectType Caption, int Up = 110, int Right = 0);

/// <summary>
/// An interaction point: something the player uses by standing in its trigger area and pressing the action button that then
/// floats over it. A subclass gives its <see cref="Prompt"/> and its <see cref="Click"/>.
/// </summary>
public abstract class ObjectChekcer : GameComponent
{
    public delegate void OnEnterObject();

    public delegate void OnExitObject();

    /// <summary>Whether the button gives way to scenes, conversations and open panels.</summary>
    public bool isBottomSetting = true;

    public bool bStay;

    /// <summary>The button while this point is showing it.</summary>
    public Node? UiElemnet;

    public Text? MyText;
    public ObjectType myType;

    Action? press;

    /// <summary>Raised on entering, and again in every physics step while the player stays.</summary>
    public event OnEnterObject? OnEnterObjectEventHandler;

    public event OnExitObject? OnExitObjectEventHandelr;

    /// <summary>The action button; unless the scene names another, the one that all points share.</summary>
    public Node uiElement { get => field ?? UI.ActionButton; set; }

    public Collider Area => field ??= Get<Collider>();

    protected abstract Prompt Prompt { get; }

    /// <summary>
    /// The panel that <see cref="Click"/> opens, if it opens one. While the button shows, its pictures and letters are made ready,
    /// so that it opens without a stall.
    /// </summary>
    protected virtual Node? Opens => null;

    /// <summary>While false the player gets no button here.</summary>
    protected virtual bool IsOffered => true;

    /// <summary>
    /// Whether the point takes the player up or down, as stairs, ladders and lifts do: the keys that steer that way work its button
    /// too, and the button shows that key.
    /// </summary>
    protected virtual (bool Up, bool Down) Leads => (Prompt.Caption == ObjectType.up, Prompt.Caption == ObjectType.down);

    bool MayShow => !isBottomSetting || (Status == GameStatus.NOTING && !Dialogue.IsActive && UI.CheckBottomUI() && !UI.IsCatchingBreath);

    public abstract void Click();

    public void SetObject(ObjectType title, Node ui, Node pObject, int yMargin, int xMargin)
    {
        // Until the player has met his cell-mate, only the ship has anything to use.
        if (Dialogue.Store.GetInt("oldManIndex") == 0 && Game.roomPosition is not (RoomPosition.ship or RoomPosition.underWater))
            return;
        (UiElemnet, myType, MyText) = (ui, title, ui.Child("Text").Get<Text>());
        MyText.Value = Texts.GetText(title);
        var pin = ui.Get<UiTargetManager>();
        (pin.WorldObject, pin.y_Margin, pin.x_Margin) = (pObject, yMargin, xMargin);
        ui.SetOn(MayShow);
    }

    public void DisableObject(Node ui)
    {
        UiElemnet?.Hide();
        UiElemnet = null;
        ui.Hide();
    }

    /// <summary>Takes the button away; it returns with the next physics step if the player is still here.</summary>
    protected void Withdraw()
    {
        DisableObject(uiElement);
        uiElement.Get<Button>().ClearListeners();
    }

    /// <summary>Takes the button away until something switches <see cref="Area"/> on again.</summary>
    protected void Retire()
    {
        Area.Enabled = false;
        Withdraw();
    }

    /// <summary>Claims the button, in every physics step that the player spends here.</summary>
    protected virtual void OnPlayerInside()
    {
        // Also while the button gives way to a conversation here: many a point opens its panel when the talk it starts ends.
        if ((IsOffered || Dialogue.IsActive) && Opens is { IsOn: false } opens)
            Engine.Canvases.Expect(opens);
        if (!IsOffered)
        {
            if (UiElemnet != null)
                Withdraw();
            return;
        }
        var button = uiElement.Get<Button>();
        button.ClearListeners();
        SetObject(Prompt.Caption, uiElement, Node, Prompt.Up, Prompt.Right);
        OfferKeys(button);
        button.Clicked += press ??= Press;
    }

    protected virtual void OnPlayerLeft() => Withdraw();

    void OfferKeys(Button button)
    {
        var (up, down) = Leads;
        List<Key> keys = [Key.E, Key.Space, Key.Enter, .. up ? [Key.W, Key.Up] : Array.Empty<Key>(), .. down ? [Key.S, Key.Down] : Array.Empty<Key>()];
        if (!button.keys.SequenceEqual(keys))
            button.keys = keys;
        if (button.Node.Find("Key/Text")?.TryGet<Text>() is { } cap)
            cap.Value = (up, down) switch { (true, true) => "W/S", (true, false) => "W", (false, true) => "S", _ => "E" };
    }

    protected override void OnTriggerEnter(Collider other) => Visit(other);

    protected override void OnTriggerStay(Collider other) => Visit(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != "player")
            return;
        bStay = false;
        OnPlayerLeft();
        OnExitObjectEventHandelr?.Invoke();
    }

    protected override void OnFrame()
    {
        if (isBottomSetting)
            UiElemnet?.SetOn(MayShow);
    }

    void Visit(Collider other)
    {
        if (other.Node.Tag != "player")
            return;
        bStay = true;
        OnPlayerInside();
        OnEnterObjectEventHandler?.Invoke();
    }

    // A scene that began late in the last frame has not hidden the button yet.
    void Press()
    {
        if (MayShow)
            Click();
    }
}
