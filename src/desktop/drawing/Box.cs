/*
 * An immutable rectangle whose operations each return a new box. Edges are not put in order, so a
 * box may come out inverted, and IsEmpty is how callers tell.
 */
namespace Vesk.Desktop;

/// <summary>A rectangle in pixels, y down.</summary>
public readonly record struct Box(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;
    public float Height => Bottom - Top;
    public Vector2 Size => new(Width, Height);
    /// <summary>
    /// Written as a negation so that a NaN edge also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Right > Left && Bottom > Top);

    public static Box Around(Vector2 centre, Vector2 reach) =>
        new(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);

    /// <summary>The same rectangle with y turned downwards.</summary>
    public static Box Of(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>The smallest box around both; an empty one adds nothing.</summary>
    public Box With(Box other) => IsEmpty ? other : other.IsEmpty ? this :
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public Box Moved(float x, float y) => new(Left + x, Top + y, Right + x, Bottom + y);

    public Box Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

    public Box Rounded() => new(MathF.Round(Left), MathF.Round(Top), MathF.Round(Right), MathF.Round(Bottom));

    /// <summary>
    /// Boxes that don't overlap give an inverted result: 0 to 10 within 20 to 30 runs from 20 to
    /// 10, a width of -10, which IsEmpty reports.
    /// </summary>
    public Box Within(Box other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Through(in Matrix3x2 m)
    {
        var centre = Vector2.Transform(new Vector2(Left + Right, Top + Bottom) / 2, m);
        // Sums how far each side extends along x and y, ignoring sign. A 4 by 2 box turned a
        // quarter gives (0, 1) * 4 + (1, 0) * 2 = (2, 4), its new full size.
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Height;
        return Around(centre, reach / 2);
    }
}
