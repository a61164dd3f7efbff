namespace Vesk.Platform;

/// <summary>The forms a <see cref="Plate"/> takes.</summary>
public enum PlateStyle
{
    /// <summary>Rounded, with a shadow and a ruled line inside its edge.</summary>
    Card,

    /// <summary>Rounded and plain.</summary>
    Flat,

    /// <summary>Only the line of its edge.</summary>
    Outline,

    /// <summary>Square and plain: a backdrop, a bar, a rule.</summary>
    Block,
}

/// <summary>An image that needs no picture: its object's rectangle in one colour, paper unless told otherwise.</summary>
public sealed class Plate : Image
{
    const float RimInset = 2.7f;
    const float RimWidth = 0.9f;

    static readonly Color Shadow = Color.Hex(0x05060a).WithAlpha(0.45f);
    static readonly Vector2 ShadowOffset = new(1.8f, -3.2f);

    public PlateStyle style;
    public float radius = 5.5f;

    /// <summary>The width of an outline.</summary>
    public float stroke = 1.2f;

    public Plate() => color = Color.Paper;

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        var (rect, paint) = (Node.LocalRect, FilledPaintAt(alpha));
        if (paint.Color.A <= 0)
            return;
        if (style == PlateStyle.Card)
            list.Box(Rect.Around(rect.Centre + ShadowOffset, rect.Size), toView, Faded(Shadow, paint), radius);
        list.Box(rect, toView, paint, style == PlateStyle.Block ? 0 : radius, style == PlateStyle.Outline ? stroke : 0);
        if (style == PlateStyle.Card)
            DrawRim(list, rect.Grown(-RimInset), toView, paint);
    }

    void DrawRim(DrawList list, Rect rim, in Matrix3x2 toView, Paint paint)
    {
        var isLit = Node.TryGet<Button>() is { feedback: true } and ({ IsHovered: true } or { IsPressed: true });
        var line = color.R + color.G + color.B > 1.3f ? Color.Ink.WithAlpha(0.7f) : Color.Paper.WithAlpha(0.45f);
        list.Box(rim, toView, Faded(isLit ? Color.Red : line, paint), Math.Max(0, radius - RimInset + 0.5f), RimWidth * (isLit ? 1.7f : 1));
    }

    static Paint Faded(Color tint, Paint paint) => paint with { Color = tint.WithAlpha(tint.A * paint.Color.A) };
}
