namespace Vesk.Platform;

/// <summary>Makes its object's rectangle clickable. It swells under the pointer and sinks while pressed.</summary>
public sealed class Button : Component, IPointerPress, IPointerRelease, IPointerClick
{
    /// <summary>How far the edges move in answer to the pointer, in canvas units.</summary>
    const float Give = 2;

    /// <summary>Keys that click it, whenever a tap could.</summary>
    public List<Key> keys = [];

    public List<Call> onClick = [];
    public List<Call> onPress = [];
    public List<Call> onRelease = [];

    /// <summary>When false it stops the pointer but does not answer.</summary>
    public bool interactable = true;

    /// <summary>Whether it shows hover and press; a backdrop that can be clicked should not.</summary>
    public bool feedback = true;

    /// <summary>Raised after the <see cref="onClick"/> calls.</summary>
    public event Action? Clicked;

    public event Action? Pressed;
    public event Action? Released;

    public bool IsPressed { get; private set; }
    public bool IsHovered => Engine.Pointer.Hovered == Node;

    /// <summary>Whether a tap could reach it now: shown, uncovered and unlocked.</summary>
    public bool CanBeTouched => IsLive && Engine.Canvases.CanTouch(Node);

    /// <summary>The scale it is drawn at. The object's own scale is left to tweens and animation.</summary>
    internal float Swell { get; private set; } = 1;

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        // A call may hide the button and make its owner let go of it; whoever was listening at the tap still hears of it.
        var listeners = Clicked;
        onClick.Invoke();
        listeners?.Invoke();
    }

    /// <summary>Drops everything subscribed to <see cref="Clicked"/>. The scene's calls stay.</summary>
    public void ClearListeners() => Clicked = null;

    public void OnPress(Vector2 point)
    {
        IsPressed = true;
        onPress.Invoke();
        Pressed?.Invoke();
    }

    public void OnRelease(Vector2 point)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        onRelease.Invoke();
        Released?.Invoke();
    }

    public void OnClick(Vector2 point)
    {
        if (IsLive && interactable)
            Click();
    }

    protected internal override void OnBound(Binder binder)
    {
        if (Node.Size == default && !Node.Subtree().Exists(node => node.Size != default) && Node.TryGet<Layout>() is null)
            binder.Fault("a button needs a size to be touched");
    }

    protected internal override void OnFrame()
    {
        var lean = !feedback ? 0 : IsPressed ? -1 : IsHovered ? 1 : 0;
        var wanted = 1 + lean * Math.Min(0.06f, 2 * Give / Math.Max(Node.Size.X, Node.Size.Y));
        Swell = Maths.MoveTowards(Swell, wanted, 1.5f * Clock.Delta);

        // What a tap here would switch on, such as the panel behind a menu's button, is made ready while it could be tapped, so
        // that it opens without a stall.
        if (!interactable)
            return;
        foreach (var call in onClick)
        {
            if (call.Shows is { IsOn: false } shown)
                Engine.Canvases.Expect(shown);
        }
    }

    protected internal override void OnDisable()
    {
        Swell = 1;
        OnRelease(default);
    }
}
