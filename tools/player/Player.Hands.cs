namespace Vesk.Tools;

public sealed partial class Player
{
    /// <summary>No step takes longer than this many game seconds unless it says so.</summary>
    const float Patience = 90;

    InputState hands;
    Joystick? heldStick;

    Joystick Stick => Engine.Scene.All<Joystick>().FirstOrDefault(stick => Engine.Canvases.CanTouch(stick.Node))
        ?? throw Stuck("the joystick is hidden or covered");

    /// <summary>Plays one frame with the hands as they are.</summary>
    public Player Frame()
    {
        Stepping?.Invoke();
        CheckReadiness();
        try
        {
            Engine.Step(input: hands);
        }
        catch (InvalidOperationException fault)
        {
            throw Stuck(fault.Message, fault.InnerException);
        }
        hands = hands with { Pressed = default, Wheel = 0 };
        NoteArrival();
        Stepped?.Invoke();
        return this;
    }

    public Player Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
            Frame();
        return this;
    }

    /// <summary>
    /// Plays frames until something is so, doing <paramref name="meanwhile"/> before each. The deadline counts the frames played, so
    /// that a menu left open, which stops game time, still ends in a failure rather than in waiting for ever.
    /// </summary>
    public Player Until(Func<bool> done, string what, Action? meanwhile = null, float seconds = Patience)
    {
        for (var deadline = Engine.Clock.Uptime + seconds; !done(); Frame())
        {
            step = what;
            if (Engine.Clock.Uptime > deadline)
                throw Stuck($"not done after {seconds} s");
            meanwhile?.Invoke();
        }
        return this;
    }

    public Player Press(Key key) => Hold(key, Clock.FrameSeconds);

    public Player Hold(Key key, float seconds)
    {
        hands = hands with { Held = hands.Held.With(key), Pressed = Keys.Of(key) };
        Wait(seconds);
        hands = hands with { Held = hands.Held.Without(key) };
        return Frame();
    }

    /// <summary>Taps controls one after another, waiting for each until it can be touched.</summary>
    public Player Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Until(() => TryFind(name) is { } control && Engine.Canvases.CanTouch(control), $"tap {name}", seconds: 20);
            Tap(this[name]).Wait(0.1f);
        }
        return this;
    }

    public Player Tap(Node control) => Grab(control).Release();

    public Player Tap(Component control) => Tap(control.Node);

    /// <summary>Taps a point of the canvas.</summary>
    public Player Tap(Vector2 point) => Grab(point).Release();

    /// <summary>Enters digits by tapping the buttons that have them as their keys.</summary>
    public Player Type(string digits)
    {
        foreach (var digit in digits)
            Work(Key.Digit0 + (digit - '0')).Wait(0.25f);
        return this;
    }

    /// <summary>Works the button that a key stands for: with that key, or if playing by mouse, with a tap.</summary>
    public Player Work(Key key)
    {
        Button? button = null;
        Until(() => (button = ButtonFor(key, Engine.Scene.Root)) is not null, $"find a button for {key}", seconds: 20);
        return UsesKeys ? Press(key) : Tap(button!);
    }

    /// <summary>Presses the pointer on a control and keeps it down.</summary>
    public Player Grab(Node control)
    {
        LetGo();
        Until(() => Engine.Canvases.CanTouch(control), $"touch {control.Path}", seconds: 20);
        return Grab(Engine.Canvases.TouchPoint(control)!.Value);
    }

    public Player Grab(Vector2 point)
    {
        LetGo();
        hands = hands with { Pointer = point, PointerDown = true };
        return Frame();
    }

    /// <summary>Moves the pointer in a straight line, down or not.</summary>
    public Player MoveTo(Vector2 point, float seconds = 0.2f)
    {
        var (from, frames) = (hands.Pointer, Math.Max(1, (int)(seconds / Clock.FrameSeconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            hands = hands with { Pointer = Vector2.Lerp(from, point, (float)frame / frames) };
            Frame();
        }
        return this;
    }

    public Player Release()
    {
        (hands, heldStick) = (hands with { PointerDown = false, Held = default }, null);
        return Frame();
    }

    public Player Drag(Node thing, Vector2 to) => Grab(thing).MoveTo(to).Release();

    /// <summary>Tilts the stick and leaves it so. Keys know only full tilt and a walk, in eight directions.</summary>
    public void Steer(Vector2 tilt)
    {
        if (UsesKeys)
        {
            var keys = tilt.Length() < 0.9f ? Keys.Of(Key.Shift) : default;
            var least = tilt.Length() / 3;
            keys = tilt.X > least ? keys.With(Key.D) : tilt.X < -least ? keys.With(Key.A) : keys;
            keys = tilt.Y > least ? keys.With(Key.W) : tilt.Y < -least ? keys.With(Key.S) : keys;
            hands = hands with { Held = keys };
            return;
        }
        if (heldStick is not { IsLive: true })
        {
            var stick = Stick;
            Grab(stick.Node);
            heldStick = stick;
        }
        // A hand at full tilt is past the rim.
        hands = hands with { Pointer = heldStick.Node.ToWorldPoint(tilt * heldStick.reach * (tilt.Length() > 0.99f ? 1.2f : 1)) };
    }

    /// <summary>Lifts both hands, if they are on anything.</summary>
    public Player LetGo() => hands.PointerDown || !hands.Held.IsEmpty ? Release() : this;

    /// <summary>The uppermost button at or below an object that has this key and could be touched.</summary>
    static Button? ButtonFor(Key key, Node under)
    {
        for (var i = under.Children.Count - 1; under.IsLive && i >= 0; i--)
        {
            if (ButtonFor(key, under.Children[i]) is { } found)
                return found;
        }
        return under.TryGet<Button>() is { } button && button.keys.Contains(key) && button.CanBeTouched ? button : null;
    }
}
