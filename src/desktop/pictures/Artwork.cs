using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>A picture as the renderer knows it: its drawing, once a worker has read it, and the rasters made from that.</summary>
sealed class Artwork(string name, SvgFile file, string? part)
{
    // These keep the tile grid to a sane size under the closest zoom.
    const float LongestSide = 32_768;
    const float FinestScale = 16;

    readonly Lock gate = new();
    SKPicture? drawing;
    volatile bool isRead;

    public bool IsRead => isRead;

    public string Name => name;

    /// <summary>What the drawing covers, in SVG pixels; empty until it is read, and when it cannot be.</summary>
    public Box Bounds { get; private set; }

    /// <summary>Roughly what its recorded drawing takes up.</summary>
    public long DrawingBytes => isRead ? drawing?.ApproximateBytesUsed ?? 0 : 0;

    public List<Raster> Rasters { get; } = [];
    public Urgency? Requested { get; set; }

    public void Read(Action<string> complain)
    {
        lock (gate)
        {
            if (isRead)
                return;
            try
            {
                drawing = file.Record(part);
                var cull = drawing.CullRect;
                Bounds = new Box(cull.Left, cull.Top, cull.Right, cull.Bottom);
            }
            catch (Exception error)
            {
                complain($"The picture {name} cannot be drawn: {error.Message}");
            }
            isRead = true;
        }
    }

    public Raster RasterAt(float scale)
    {
        scale = Math.Min(Math.Min(scale, FinestScale), LongestSide / Math.Max(Bounds.Width, Bounds.Height));
        foreach (var raster in Rasters)
        {
            if (MathF.Abs(raster.Scale / scale - 1) < 1e-4f)
                return raster;
        }
        Rasters.Add(new Raster(name, drawing!, Bounds, scale));
        return Rasters[^1];
    }
}
