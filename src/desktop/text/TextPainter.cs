using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>Draws characters from stamps made at the size they appear on screen.</summary>
sealed class TextPainter(Brush brush, Atlas atlas, Fonts fonts)
{
    const float LargestStamp = 256;

    // Stamps are made for this many positions within a pixel, which keeps small text evenly spaced.
    const int Phases = 3;

    /// <param name="revealed">How many characters of the text show.</param>
    public void Draw(TextLayout layout, int revealed, in Placement placement, Vector4 tint)
    {
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.Index < revealed)
                Draw(glyph.Character, layout.Face, layout.FontSize, glyph.At with { Y = -glyph.At.Y }, placement, tint);
        }
    }

    public void Draw(char character, Face face, float size, Vector2 baseline, in Placement placement, Vector4 tint)
    {
        var scale = Math.Min(placement.RasterScale, LargestStamp / size);
        var at = Vector2.Transform(baseline, placement.ToPixels);
        var transform = Matrix3x2.CreateScale(1 / scale) * placement.ToPixels;
        var phase = 0f;
        if (placement.Matches(scale))
        {
            var x = MathF.Round(at.X * Phases) / Phases;
            at = new Vector2(MathF.Floor(x), MathF.Round(at.Y));
            phase = MathF.Round((x - at.X) * Phases) / Phases;
        }
        transform.Translation = at;
        var key = new StampKey(character, face, size * scale, phase);
        if (!atlas.TryGet(key, out var stamp))
            stamp = Add(key);
        brush.Draw(atlas.Texture, stamp.Source, stamp.Area, transform, tint);
    }

    Stamp Add(StampKey key)
    {
        using var font = fonts.Open((char)key.Character, key.Face, key.Size);
        var text = ((char)key.Character).ToString();
        font.MeasureText(text, out var bounds);
        bounds.Right += 1;
        return atlas.Add(key, bounds, (canvas, paint) => canvas.DrawText(text, key.Detail, 0, SKTextAlign.Left, font, paint));
    }
}
