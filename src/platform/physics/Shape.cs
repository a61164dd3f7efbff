/*
 * Holds boxes, circles and segments in one form, a centred box of half-sizes plus a radius. The
 * factories bring a transform's scale and turn into world units, and the constructor derives
 * upright bounds from the result. Overlaps tries those bounds first, then uses distance for a
 * circle or compares extents along axes for two boxes.
 */
namespace Vesk.Platform;

/// <summary>A collider's outline in the world: a box, which may be turned, or a circle.</summary>
readonly struct Shape
{
    public readonly Vector2 Min;
    public readonly Vector2 Max;
    readonly Vector2 centre;
    readonly Vector2 across;
    readonly Vector2 half;
    readonly float radius;

    Shape(Vector2 centre, Vector2 across, Vector2 half, float radius)
    {
        this.centre = centre;
        this.across = across;
        this.half = half;
        this.radius = radius;
        // Adds each side's share along the world axes: half (2, 1) turned by 90 degrees has across
        // (0, 1) and extent (1, 2).
        var extent = Vector2.Abs(across) * half.X + Vector2.Abs(Up) * half.Y + new Vector2(radius);
        Min = centre - extent;
        Max = centre + extent;
    }

    Vector2 Up => new(-across.Y, across.X);

    public static Shape Box(in Matrix3x2 world, Vector2 offset, Vector2 size)
    {
        var scale = ScaleOf(world);
        // Scaled to nothing along X, there is no direction to normalise, and dividing would give
        // NaN.
        var across = scale.X > 0 ? new Vector2(world.M11, world.M12) / scale.X : Vector2.UnitX;
        return new(Vector2.Transform(offset, world), across, size * scale / 2, 0);
    }

    public static Shape Circle(in Matrix3x2 world, Vector2 offset, float radius)
    {
        var scale = ScaleOf(world);
        return new(Vector2.Transform(offset, world), Vector2.UnitX, Vector2.Zero, radius * Math.Max(scale.X, scale.Y));
    }

    /// <summary>A box without width.</summary>
    public static Shape Segment(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        return new((from + to) / 2, length > 0 ? (to - from) / length : Vector2.UnitX, new(length / 2, 0), 0);
    }

    /// <summary>Whether the upright bounds overlap once these are grown by <paramref name="margin"/>.</summary>
    public bool IsNear(in Shape other, float margin = 0) =>
        Min.X - margin < other.Max.X && other.Min.X < Max.X + margin && Min.Y - margin < other.Max.Y && other.Min.Y < Max.Y + margin;

    public bool Overlaps(in Shape other)
    {
        if (!IsNear(other))
            return false;
        // DistanceTo has already taken off the other's radius, so two circles overlap when their
        // centres are nearer than both radii together; touching does not count.
        if (radius > 0)
            return other.DistanceTo(centre) < radius;
        if (other.radius > 0)
            return DistanceTo(other.centre) < other.radius;
        // A gap along one side direction is enough to part two boxes, so all four must show an
        // overlap.
        return MeetsAlong(across, other) && MeetsAlong(Up, other) && MeetsAlong(other.across, other) && MeetsAlong(other.Up, other);
    }

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - centre, across), Vector2.Dot(point - centre, Up));
        // With half (2, 1) and no radius, a local point (5, 5) sticks out by (3, 4) and is 5 away.
        return Math.Max(Vector2.Max(Vector2.Abs(local) - half, Vector2.Zero).Length() - radius, 0);
    }

    static Vector2 ScaleOf(in Matrix3x2 world) =>
        new(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());

    bool MeetsAlong(Vector2 axis, in Shape other) =>
        Math.Abs(Vector2.Dot(other.centre - centre, axis)) < ReachAlong(axis) + other.ReachAlong(axis);

    float ReachAlong(Vector2 axis) => half.X * Math.Abs(Vector2.Dot(across, axis)) + half.Y * Math.Abs(Vector2.Dot(Up, axis));
}
