namespace Vesk.Game;

/// <summary>
/// Buttons that the keyboard picks between, as it does a conversation's choices: the arrows move the mark, and E, Space or Enter
/// click the marked one. The mark starts on the first each time they are shown, so that in a question the keys which hurry words
/// along take the safe way out, and the other way takes a deliberate choice.
/// </summary>
public sealed class KeyboardChoice : GameComponent
{
    /// <summary>The first is the safe one, or where a puzzle starts.</summary>
    public required List<Button> buttons;

    /// <summary>Laid out in rows this long, the up and down arrows move by a row; otherwise every arrow moves along the list.</summary>
    public int columns;

    /// <summary>Moved over the marked button, if set; else each button's child "Mark" shows while it is marked.</summary>
    public Node? marker;

    /// <summary>
    /// For a question whose other way cannot be taken back, as quitting: only the arrow keys move the mark, since the letters also
    /// walk Renn, and past the first button only Enter clicks, since E and Space are what a player presses on through talk.
    /// </summary>
    public bool deliberate;

    /// <summary>How long the keys that go on must rest after the buttons appear before they click one.</summary>
    const float SettleSeconds = 0.3f;

    Vector2 lastPointer;
    int marked;
    double takesKeysAt;
    bool keysClick;

    // Kept by the uptime, since the quit question stops game time.
    bool IsSettled => Clock.Uptime >= takesKeysAt;

    protected override void OnEnable()
    {
        lastPointer = Engine.Pointer.Position;
        takesKeysAt = Clock.Uptime + SettleSeconds;
        Mark(0);
    }

    protected override void OnFrame()
    {
        var pressed = Engine.Input.Pressed;

        // Someone still hurrying through the talk that opened these must stop before a key clicks anything.
        if (!IsSettled && pressed.HasAny(Key.E, Key.Space, Key.Enter))
            takesKeysAt = Clock.Uptime + SettleSeconds;
        if (IsSettled != keysClick)
            Mark(marked);

        var (across, down) = deliberate
            ? (Step(pressed, Key.Right, Key.Right, Key.Left, Key.Left), Step(pressed, Key.Down, Key.Down, Key.Up, Key.Up))
            : (Step(pressed, Key.Right, Key.D, Key.Left, Key.A), Step(pressed, Key.Down, Key.S, Key.Up, Key.W));
        var step = columns > 0 ? across + down * columns : across + down;
        if (step != 0)
            Mark(((marked + step) % buttons.Count + buttons.Count) % buttons.Count);

        // The pointer marks what it moves onto, so that the mark and the hover never disagree.
        if (Engine.Pointer.Position != lastPointer && buttons.FindIndex(button => button.IsHovered) is >= 0 and var hovered)
            Mark(hovered);
        lastPointer = Engine.Pointer.Position;
        if (marker is not null)
            Cover(marker, buttons[marked].Node);
    }

    /// <summary>Lays the marker, upright, round a button that may move, turn or differ in size from the others.</summary>
    static void Cover(Node marker, Node button)
    {
        var size = button.Size * button.Scale / marker.Parent!.Scale;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(button.Angle));
        marker.Position = button.ToWorldPoint(button.LocalRect.Centre);
        marker.Size = new Vector2(MathF.Abs(size.X * cos) + MathF.Abs(size.Y * sin), MathF.Abs(size.X * sin) + MathF.Abs(size.Y * cos)) + new Vector2(10);
    }

    static int Step(Keys pressed, Key forward, Key forwardToo, Key back, Key backToo) =>
        pressed.HasAny(forward, forwardToo) ? 1 : pressed.HasAny(back, backToo) ? -1 : 0;

    void Mark(int index)
    {
        marked = index;
        keysClick = IsSettled;
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].keys = i != marked || !keysClick ? [] : deliberate && i > 0 ? [Key.Enter] : [Key.E, Key.Space, Key.Enter];
            if (marker is null)
                buttons[i].Node.Find("Mark")?.SetOn(i == marked);
        }
    }
}
