namespace Vesk.Platform.Tests;

/// <summary>The mouse and the keyboard, a frame at a time.</summary>
static class Hands
{
    public static void Tap(this Engine game, float x, float y) => game.Drag(new Vector2(x, y));

    /// <summary>Presses at the first point, passes through the others and lets go at the last.</summary>
    public static void Drag(this Engine game, params Vector2[] points)
    {
        foreach (var point in points)
            game.Step(input: new InputState { Pointer = point, PointerDown = true });
        game.Step(input: new InputState { Pointer = points[^1] });
    }

    public static void Type(this Engine game, Key key)
    {
        game.Step(input: new InputState { Pressed = Keys.Of(key), Held = Keys.Of(key) });
        game.Step();
    }

    public static void Hold(this Engine game, params Key[] keys) => game.Step(input: new InputState { Held = Keys.Of(keys) });
}
