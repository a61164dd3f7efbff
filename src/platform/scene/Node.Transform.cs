namespace Vesk.Platform;

public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Matrix3x2 toWorld;
    bool toWorldIsFresh;

    /// <summary>The position within the parent, measured from the <see cref="Anchor"/> if there is one.</summary>
    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The size of an interface object's rectangle, in canvas units.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Where the origin lies in the object's own rectangle: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the parent's rectangle this object hangs from; null for the parent's origin.</summary>
    public Vector2? Anchor { get; set => Change(ref field, value); }

    /// <summary>The object's rectangle around its own origin.</summary>
    public Rect LocalRect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The position in the world; for an interface object, on the canvas.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocalPoint(value) ?? value) - AnchorOffset;
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (!toWorldIsFresh)
            {
                toWorld = Parent is null ? ToParent : ToParent * Parent.ToWorld;
                toWorldIsFresh = true;
            }
            return toWorld;
        }
    }

    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalAngle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
            matrix.Translation = LocalPosition + AnchorOffset;
            return matrix;
        }
    }

    Vector2 AnchorOffset => Anchor is { } anchor && Parent is { } parent ? (anchor - parent.Pivot) * parent.Size : default;

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A world point in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocalPoint(Vector2 world) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Moved();
    }

    void Moved()
    {
        // A stale matrix has only stale ones below it.
        if (!toWorldIsFresh)
            return;
        toWorldIsFresh = false;
        foreach (var child in children)
            child.Moved();
    }

    void PlaceAt(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent!.ToWorld, out var inverse))
            return;
        var local = world * inverse;
        var across = new Vector2(local.M11, local.M12);
        if (across == Vector2.Zero)
            return;
        var scaleX = MathF.CopySign(across.Length(), local.M11);
        LocalScale = new Vector2(scaleX, local.GetDeterminant() / scaleX);
        LocalAngle = float.RadiansToDegrees(MathF.Atan2(across.Y / scaleX, across.X / scaleX));
        LocalPosition = local.Translation - AnchorOffset;
    }
}
