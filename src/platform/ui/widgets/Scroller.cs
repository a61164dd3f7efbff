namespace Vesk.Platform;

/// <summary>A window onto content larger than itself, moved by dragging or with the wheel. The content is a child with a size.</summary>
public sealed class Scroller : Mask, IPointerDrag, IPointerWheel
{
    const float UnitsPerNotch = 40;
    const float BarWidth = 3;

    public required Node content;
    public Color barColor = Color.Ink.WithAlpha(0.45f);

    /// <summary>How much of the content lies outside the window, along each axis.</summary>
    Vector2 Overflow => Vector2.Max(Vector2.Zero, ContentRect.Size - Node.Size);

    Rect ContentRect => content.LocalRect.Transformed(content.ToParent);

    public void OnDrag(Vector2 point, Vector2 moved) => ScrollBy(moved / Node.Scale);

    public void OnWheel(float notches) => ScrollBy((Overflow.Y > 0 ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);

    /// <summary>Moves the content, but never so far that its edge comes inside the window.</summary>
    public void ScrollBy(Vector2 offset)
    {
        var (window, shown) = (Node.LocalRect, ContentRect);
        var allowed = Vector2.Min(Vector2.Max(offset, window.Max - shown.Max), window.Min - shown.Min);
        content.LocalPosition += new Vector2(Overflow.X > 0 ? allowed.X : 0, Overflow.Y > 0 ? allowed.Y : 0);
    }

    public void ScrollToStart() => ScrollBy(new Vector2(Overflow.X, -Overflow.Y));

    internal override void DrawChildren(DrawList list, in Matrix3x2 toView, float alpha)
    {
        base.DrawChildren(list, toView, alpha);
        var (window, shown) = (Node.LocalRect, ContentRect);
        var from = window.Min + (window.Min - shown.Min) / shown.Size * window.Size;
        var to = from + window.Size / shown.Size * window.Size;
        var paint = new Paint(barColor.WithAlpha(barColor.A * alpha));
        if (Overflow.X > 0)
            list.Box(new Rect(from.X, window.Bottom, to.X, window.Bottom + BarWidth), toView, paint, BarWidth / 2);
        if (Overflow.Y > 0)
            list.Box(new Rect(window.Right - BarWidth, from.Y, window.Right, to.Y), toView, paint, BarWidth / 2);
    }
}
