/*
 * Works on-screen buttons from the keyboard. Each Route call first releases buttons whose key came
 * up, then gives each newly pressed key to at most one button, and last steers the joysticks. The
 * held list pairs key and button, so a release reaches the button that was pressed, whatever lies
 * on top by then.
 */
namespace Vesk.Platform;

/// <summary>Gives keys to the controls they stand for, but only to those that could be touched.</summary>
sealed class KeyRouter
{
    readonly List<(Key Key, Button Button)> held = [];

    public List<Joystick> Joysticks { get; } = [];

    public void Route(in InputState input, Canvases canvases)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (key, button) = held[i];
            // A key pressed anew while still listed is let go first, so its button gets a release
            // before the next press.
            if (input.Held.Has(key) && !input.Pressed.Has(key))
                continue;
            held.RemoveAt(i);
            button.Call(static c => ((Button)c).OnRelease(default));
        }

        for (var pressed = input.Pressed.Bits; pressed != 0; pressed &= pressed - 1)
            Press((Key)BitOperations.TrailingZeroCount(pressed), canvases);

        foreach (var joystick in Joysticks)
            joystick.Steer(input.Held, canvases);
    }

    /// <summary>Works the uppermost button that has this key, and no other.</summary>
    void Press(Key key, Canvases canvases)
    {
        for (var i = canvases.BackToFront.Count - 1; i >= 0; i--)
        {
            if (Find(canvases.BackToFront[i].Node, key, canvases) is not { } button)
                continue;
            held.Add((key, button));
            button.Call(static c => ((Button)c).OnPress(default));
            button.Call(static c => ((Button)c).OnClick(default));
            return;
        }
    }

    static Button? Find(Node node, Key key, Canvases canvases)
    {
        if (!node.IsOn)
            return null;
        // Last child first, and children before their parent, reverses the drawing order, so the
        // uppermost match wins.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Find(node.Children[i], key, canvases) is { } found)
                return found;
        }
        return node.TryGet<Button>() is { IsLive: true } button && button.keys.Contains(key) && canvases.CanTouch(node) ? button : null;
    }
}
