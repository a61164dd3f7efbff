namespace Vesk.Platform;

/// <summary>A coating over an area that can be rubbed away.</summary>
/// <param name="area">What it covers, in the space of the thing it is drawn with.</param>
public sealed class ScratchMask(Rect area)
{
    /// <summary>Cells along each side.</summary>
    public const int Side = 128;

    readonly byte[] cells = [.. Enumerable.Repeat(byte.MaxValue, Side * Side)];
    int cleared;

    public Rect Area => area;

    /// <summary>How much coating is left in each cell, row by row from the bottom.</summary>
    public ReadOnlySpan<byte> Cells => cells;

    /// <summary>The share that has been rubbed away, from 0 to 1.</summary>
    public float Cleared => cleared / (255f * cells.Length);

    public void Restore()
    {
        Array.Fill(cells, byte.MaxValue);
        cleared = 0;
    }

    public void ClearAll()
    {
        Array.Clear(cells);
        cleared = 255 * cells.Length;
    }

    /// <summary>Rubs a round-ended stroke away.</summary>
    public void Rub(Vector2 from, Vector2 to, float radius)
    {
        var (cell, stroke) = (area.Size / Side, to - from);
        var softness = Math.Max(cell.X, cell.Y) * 1.5f;
        var first = Vector2.Max((Vector2.Min(from, to) - new Vector2(radius) - area.Min) / cell, Vector2.Zero);
        var last = Vector2.Min((Vector2.Max(from, to) + new Vector2(radius) - area.Min) / cell, new Vector2(Side - 1));
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                var offset = area.Min + new Vector2(x + 0.5f, y + 0.5f) * cell - from;
                var along = stroke == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, stroke) / stroke.LengthSquared());
                var left = (byte)(255 * Maths.Clamp01(((offset - stroke * along).Length() - radius) / softness + 1));
                ref var coating = ref cells[y * Side + x];
                cleared += Math.Max(0, coating - left);
                coating = Math.Min(coating, left);
            }
        }
    }
}
