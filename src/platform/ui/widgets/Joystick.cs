namespace Vesk.Platform;

/// <summary>The on-screen stick. The mouse drags it; A, D, W, S and the arrows tilt it fully, or with Shift, enough for a walk.</summary>
public sealed class Joystick : Component, IPointerPress, IPointerDrag, IPointerRelease
{
    public const float WalkingTilt = 0.45f;

    public Node? knob;

    /// <summary>How far from the centre the pointer gives full tilt.</summary>
    public float reach = 30;

    bool isDragged;

    /// <summary>No longer than 1.</summary>
    public Vector2 Tilt
    {
        get;
        private set
        {
            field = value.Length() > 1 ? Vector2.Normalize(value) : value;
            knob?.LocalPosition = field * reach;
        }
    }

    public float Horizontal => Tilt.X;
    public float Vertical => Tilt.Y;

    public void OnPress(Vector2 point)
    {
        isDragged = true;
        OnDrag(point, default);
    }

    public void OnDrag(Vector2 point, Vector2 moved)
    {
        if (isDragged)
            Tilt = Node.ToLocalPoint(point) / reach;
    }

    public void OnRelease(Vector2 point) => (isDragged, Tilt) = (false, default);

    protected internal override void OnEnable() => Engine.Keyboard.Joysticks.Add(this);

    protected internal override void OnDisable()
    {
        Engine.Keyboard.Joysticks.Remove(this);
        OnRelease(default);
    }

    internal void Steer(Keys held, Canvases canvases)
    {
        if (isDragged)
            return;
        var way = new Vector2(Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down));
        Tilt = way != default && canvases.CanTouch(Node) ? Vector2.Normalize(way) * (held.Has(Key.Shift) ? WalkingTilt : 1) : default;

        int Push(Key letter, Key arrow) => held.Has(letter) || held.Has(arrow) ? 1 : 0;
    }
}
