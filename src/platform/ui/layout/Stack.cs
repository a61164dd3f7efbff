namespace Vesk.Platform;

/// <summary>
/// Lines up the children that show, and takes the size they need; its pivot says which way it grows. A child with an anchor
/// stays out of the line and hangs from that point.
/// </summary>
public abstract class Stack : Layout
{
    public float spacing;

    /// <summary>Where a narrower child sits across the line: 0 is left or top, 1 right or bottom.</summary>
    public float align = 0.5f;

    public Vector2 minSize;

    /// <summary>(1, 0) for across, (0, 1) for down.</summary>
    private protected abstract Vector2 Along { get; }

    internal override void Arrange()
    {
        var across = Vector2.One - Along;
        var (length, largest) = (0f, Vector2.Zero);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsOn: true, Anchor: null } child)
                (length, largest) = (length + Vector2.Dot(child.Size, Along) + spacing, Vector2.Max(largest, child.Size));
        }
        Node.Size = Vector2.Max(minSize, Along * Math.Max(0, length - spacing) + across * largest + 2 * padding);

        var next = padding;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsOn: true, Anchor: null } child)
                continue;
            Place(child, next + across * (Node.Size - 2 * padding - child.Size) * align);
            next += Along * (child.Size + new Vector2(spacing));
        }
    }
}

/// <summary>A stack from left to right.</summary>
public sealed class Row : Stack
{
    private protected override Vector2 Along => Vector2.UnitX;
}

/// <summary>A stack from top to bottom.</summary>
public sealed class Column : Stack
{
    private protected override Vector2 Along => Vector2.UnitY;
}
