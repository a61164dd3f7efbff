using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>The keyboard and mouse. What happens between two of the game's frames is kept until the game has seen it.</summary>
sealed class Controls
{
    static readonly Dictionary<KeyboardKey, Key> Bindings = new(
    [
        .. Run(KeyboardKey.A, Key.A, 26),
        .. Run(KeyboardKey.Zero, Key.Digit0, 10),
        .. Run(KeyboardKey.Kp0, Key.Digit0, 10),
    ])
    {
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
    };

    InputState state;
    bool wasClicked;

    public event Action? FullScreenToggled;

    /// <summary>Notes the window's latest events; call it after every poll.</summary>
    public void Listen()
    {
        var (held, pressed) = (default(Keys), state.Pressed);
        foreach (var (physical, key) in Bindings)
            held = Raylib.IsKeyDown(physical) ? held.With(key) : held;

        // The queue also has the keys that were tapped too quickly to be seen down.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var physical and not KeyboardKey.Null)
        {
            if (physical == KeyboardKey.F11)
                FullScreenToggled?.Invoke();
            else if (Bindings.TryGetValue(physical, out var key))
                pressed = pressed.With(key);
        }

        var canvas = Space.Letterboxed(DrawList.Screen.Size, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var (mouse, isDown) = (Raylib.GetMousePosition(), (bool)Raylib.IsMouseButtonDown(MouseButton.Left));
        wasClicked |= isDown && !state.PointerDown;
        state = new InputState
        {
            Pointer = Matrix3x2.Invert(canvas.ToPixels, out var toCanvas) ? Vector2.Transform(mouse, toCanvas) : default,
            PointerDown = isDown,
            Wheel = state.Wheel + Raylib.GetMouseWheelMove(),
            Held = held,
            Pressed = pressed,
        };
    }

    /// <summary>The input for one frame of the game. Each press is handed out once.</summary>
    public InputState Take()
    {
        var taken = state with { PointerDown = state.PointerDown || wasClicked };
        (state, wasClicked) = (state with { Pressed = default, Wheel = 0 }, false);
        return taken;
    }

    static IEnumerable<KeyValuePair<KeyboardKey, Key>> Run(KeyboardKey first, Key key, int count) =>
        Enumerable.Range(0, count).Select(i => KeyValuePair.Create(first + i, key + i));
}
