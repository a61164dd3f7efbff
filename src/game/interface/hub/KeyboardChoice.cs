namespace Vesk.Game;

/// <summary>
/// Buttons that the keyboard picks between, as it does a conversation's choices: the arrows move the mark, and E, Space or Enter
/// click the marked one. The mark starts on the first each time they are shown, so that the keys which hurry words along take the
/// safe way out, and the other way takes a deliberate choice.
/// </summary>
public sealed class KeyboardChoice : GameComponent
{
    /// <summary>The first is the safe one. Each has a child "Mark", shown while it is marked.</summary>
    public required List<Button> buttons;

    Vector2 lastPointer;
    int marked;

    protected override void OnEnable()
    {
        lastPointer = Engine.Pointer.Position;
        Mark(0);
    }

    protected override void OnFrame()
    {
        var pressed = Engine.Input.Pressed;
        var step = pressed.HasAny(Key.Right, Key.D, Key.Down, Key.S) ? 1 : pressed.HasAny(Key.Left, Key.A, Key.Up, Key.W) ? -1 : 0;
        if (step != 0)
            Mark((marked + step + buttons.Count) % buttons.Count);

        // The pointer marks what it moves onto, so that the mark and the hover never disagree.
        if (Engine.Pointer.Position != lastPointer && buttons.FindIndex(button => button.IsHovered) is >= 0 and var hovered)
            Mark(hovered);
        lastPointer = Engine.Pointer.Position;
    }

    void Mark(int index)
    {
        marked = index;
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].keys = i == marked ? [Key.E, Key.Space, Key.Enter] : [];
            buttons[i].Node.Find("Mark")?.SetOn(i == marked);
        }
    }
}
