namespace Vesk.Platform;

/// <summary>
/// An outline that stops bodies or, as a trigger, reports them. Two colliders notice each other only when one of them has a
/// <see cref="Platform.Body"/>, they share a <see cref="depth"/>, and both are in the world or both on one canvas.
/// Sizes are in the object's own units, so they follow its scale and facing.
/// </summary>
public abstract class Collider : Component
{
    public Vector2 offset;
    public bool isTrigger;

    /// <summary>Things at another depth pass in front or behind: the slingshot's stones fly past people and walls.</summary>
    public int depth;

    internal Shape Shape;

    /// <summary>The canvas this is on; null in the world.</summary>
    internal IOwnSpace? Surface;

    /// <summary>The body on the same object, if any.</summary>
    public Body? Body { get; private set; }

    public Rect Bounds => Outline() is var shape ? Rect.Between(shape.Min, shape.Max) : default;

    public bool Contains(Vector2 point) => Outline().DistanceTo(point) == 0;

    public bool Overlaps(Collider other) => Outline().Overlaps(other.Outline());

    internal abstract Shape Outline();

    internal bool SharesSpaceWith(Collider other) => depth == other.depth && Surface == other.Surface && Node != other.Node;

    protected internal override void OnEnable()
    {
        Body = Node.TryGet<Body>();
        Surface = Node.Above<IOwnSpace>();
        Engine.Physics.Add(this);
    }

    protected internal override void OnDisable() => Engine.Physics.Remove(this);
}

/// <summary>A rectangle centred on <see cref="Collider.offset"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size = Vector2.One;

    /// <summary>The offset and the size together: <c>rect: [left, bottom, right, top]</c>.</summary>
    public Rect Rect
    {
        get => Rect.Around(offset, size);
        set => (offset, size) = (value.Centre, value.Size);
    }

    internal override Shape Outline() => Shape.Box(Node.ToWorld, offset, size);
}

/// <summary>A circle centred on <see cref="Collider.offset"/>. As a solid it blocks like the square around it.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 0.5f;

    internal override Shape Outline() => Shape.Circle(Node.ToWorld, offset, radius);
}
