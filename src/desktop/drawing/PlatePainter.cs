/*
 * Paints a plate as nine pieces: four corners, the edges stretched between them, and a plain fill
 * for the middle. Draw picks a resolution and takes the area into stamp pixels, Corners finds the
 * stamp in the atlas or has it made, and Stretch lays it out. A stamp depends on radius and border
 * alone, so plates of different sizes can share one.
 */
using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>Draws rounded rectangles and their outlines by stretching a stamp of the four corners.</summary>
sealed class PlatePainter(Brush brush, Atlas atlas)
{
    const float LargestCorner = 192;

    /// <param name="border">The width of the outline, drawn inside the area; 0 fills it.</param>
    public void Draw(Box area, float radius, float border, in Placement placement, Vector4 tint)
    {
        if (area.IsEmpty)
            return;
        var half = Math.Min(area.Width, area.Height) / 2;
        (radius, border) = (Math.Min(radius, half), Math.Min(border, half));
        // With radius and border both 0 the division gives infinity, so the raster scale stands. A
        // radius of 384 allows at most 0.5, and the transform enlarges the result.
        var scale = Math.Min(placement.RasterScale, LargestCorner / Math.Max(radius, border));
        var transform = Matrix3x2.CreateScale(1 / scale) * placement.ToPixels;
        area = area.Through(Matrix3x2.CreateScale(scale));
        if (placement.Matches(scale))
            (area, transform) = (area.Through(transform).Rounded(), Matrix3x2.Identity);

        // Rounding the radius to whole pixels and the border up to quarters lets near sizes share
        // a stamp: a border of 1.1 becomes 1.25.
        if (radius <= 0 && border <= 0)
            brush.Fill(area, transform, tint);
        else
            Stretch(Corners(MathF.Round(radius * scale), MathF.Ceiling(border * scale * 4) / 4), area, border > 0, transform, tint);
    }

    void Stretch(Stamp stamp, Box area, bool isHollow, in Matrix3x2 transform, Vector4 tint)
    {
        // The stamp is two corners, two straight pixels between them, and a clear pixel all round.
        var (source, corner) = (stamp.Source, stamp.Source.Width / 2 - 1);
        area = area.Grown(1);
        // A short side squeezes the corners so that they cannot cross: a width of 10 with corners
        // of 12 gives 5 and 5, and a middle of no width.
        var (cornerX, cornerY) = (Math.Min(corner, area.Width / 2), Math.Min(corner, area.Height / 2));
        ReadOnlySpan<float> u = [source.Left, source.Left + corner, source.Right - corner, source.Right];
        ReadOnlySpan<float> v = [source.Top, source.Top + corner, source.Bottom - corner, source.Bottom];
        ReadOnlySpan<float> x = [area.Left, area.Left + cornerX, area.Right - cornerX, area.Right];
        ReadOnlySpan<float> y = [area.Top, area.Top + cornerY, area.Bottom - cornerY, area.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new Box(x[column], y[row], x[column + 1], y[row + 1]);
                if (row != 1 || column != 1)
                    brush.Draw(atlas.Texture, new Box(u[column], v[row], u[column + 1], v[row + 1]), piece, transform, tint);
            }
        }
        // The loop left the middle out: an outline has nothing there, and a filled plate needs no
        // texture for it.
        if (!isHollow)
            brush.Fill(new Box(x[1], y[1], x[2], y[2]), transform, tint);
    }

    Stamp Corners(float radius, float border)
    {
        var key = new StampKey(0, default, radius, border);
        return atlas.TryGet(key, out var stamp) ? stamp : Add(key);
    }

    Stamp Add(StampKey key)
    {
        var (radius, border) = (key.Size, key.Detail);
        // Reaching past the thicker of the two keeps the hole's corners inside the corner pieces,
        // so only straight parts are stretched.
        var reach = MathF.Ceiling(Math.Max(radius, border)) + 2;
        var bounds = new SKRect(-reach, -reach, reach, reach);
        return atlas.Add(key, bounds, (canvas, paint) =>
        {
            // A border wider than the radius gives the hole square corners.
            using var outer = new SKRoundRect(bounds, radius);
            using var inner = new SKRoundRect(SKRect.Inflate(bounds, -border, -border), Math.Max(0, radius - border));
            if (border > 0)
                canvas.DrawRoundRectDifference(outer, inner, paint);
            else
                canvas.DrawRoundRect(outer, paint);
        });
    }
}
