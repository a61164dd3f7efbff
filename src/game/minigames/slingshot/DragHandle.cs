namespace Vesk.Game;

/// <summary>The slingshot's pouch, which rests at local (-0.25, -0.25). The pointer takes hold of it anywhere in its collider.</summary>
public sealed class DragHandle : Component
{
    static readonly Vector2 Rest = new(-0.25f, -0.25f);

    public delegate void OnDragHandleReleaseDelegate();

    Vector2 _offset;
    bool wasPressed;

    /// <summary>Raised as it is let go, before it springs back.</summary>
    public event OnDragHandleReleaseDelegate? OnDragHandleReleaseEvent;

    public bool IsHeld
    {
        get;
        private set => Engine.Host.IsCursorHidden = field = value;
    }

    protected override void OnEnable()
    {
        Node.LocalPosition = Rest;
        wasPressed = Engine.Input.PointerDown;
    }

    protected override void OnFrame()
    {
        var isPressed = Engine.Input.PointerDown;
        var point = Engine.Camera!.CanvasToWorld(Engine.Input.Pointer);
        if (isPressed && !wasPressed && Engine.Pointer.Captured is null && Get<Collider>().Contains(point))
            (IsHeld, _offset) = (true, Node.Position - point);
        wasPressed = isPressed;
        if (!IsHeld)
            return;

        Node.Position = point + _offset;
        if (isPressed)
            return;
        IsHeld = false;
        OnDragHandleReleaseEvent?.Invoke();
        Node.LocalPosition = Rest;
    }

    protected override void OnDisable() => IsHeld = false;
}
