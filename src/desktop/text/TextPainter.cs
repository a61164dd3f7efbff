using System.Diagnostics;
using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>Draws characters from stamps made at the size they appear on screen.</summary>
sealed class TextPainter(Brush brush, Atlas atlas, Fonts fonts, FrameCosts costs)
{
    const float LargestStamp = 256;

    // Stamps are made for this many positions within a pixel, which keeps small text evenly spaced.
    const int Phases = 3;

    readonly HashSet<StampKey> wanted = [], expected = [];
    readonly List<StampKey> making = [];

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
        var key = StampOf(character, face, size, baseline, placement, out var transform);
        if (!atlas.TryGet(key, out var stamp))
        {
            stamp = atlas.Add(key, Drawn(key));
            costs.MadeGlyphLate();
        }
        brush.Draw(atlas.Texture, stamp.Source, stamp.Area, transform, tint);
    }

    /// <summary>Notes the characters of a text that the atlas has no stamp for yet, for <see cref="MakeWanted"/>.</summary>
    public void Want(TextLayout layout, int revealed, in Placement placement) => Note(layout, revealed, placement, wanted);

    /// <summary>Notes the characters of a text that may show soon, for <see cref="MakeExpected"/>.</summary>
    public void Expect(TextLayout layout, int revealed, in Placement placement) => Note(layout, revealed, placement, expected);

    void Note(TextLayout layout, int revealed, in Placement placement, HashSet<StampKey> wanted)
    {
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.Index < revealed)
            {
                var key = StampOf(glyph.Character, layout.Face, layout.FontSize, glyph.At with { Y = -glyph.At.Y }, placement, out _);
                if (!atlas.TryGet(key, out _))
                    wanted.Add(key);
            }
        }
    }

    /// <summary>Draws the wanted stamps on every core before the frame is painted: a page of new text brings them by the hundred.</summary>
    public void MakeWanted()
    {
        if (wanted.Count == 0)
            return;
        making.AddRange(wanted);
        wanted.Clear();
        Make();
    }

    /// <summary>Draws a few of the expected stamps, so that they are ready when their text shows.</summary>
    public void MakeExpected(int most)
    {
        foreach (var key in expected)
        {
            if (making.Count == most)
                break;
            if (!atlas.TryGet(key, out _))
                making.Add(key);
        }
        if (making.Count < most)
            expected.Clear();
        else
        {
            foreach (var key in making)
                expected.Remove(key);
        }
        Make();
    }

    void Make()
    {
        if (making.Count == 0)
            return;
        var began = Stopwatch.GetTimestamp();
        var drawn = DrawnOnEveryCore([.. making]);
        for (var i = 0; i < making.Count; i++)
        {
            atlas.Add(making[i], drawn[i]);
            drawn[i].Dispose();
        }
        costs.MadeGlyphs(making.Count, began);
        making.Clear();
    }

    /// <summary>
    /// Draws the stamps with helpers on other cores, but never waits for one: when other programs keep every core busy, a helper
    /// may lose its core in the middle of a stamp for tens of milliseconds, and this thread draws that stamp again itself.
    /// </summary>
    Drawing[] DrawnOnEveryCore(StampKey[] keys)
    {
        var drawn = new Drawing?[keys.Length];
        var next = -1;
        void Draw(int i)
        {
            var stamp = Drawn(keys[i]);
            if (Interlocked.CompareExchange(ref drawn[i], stamp, null) is not null)
                stamp.Dispose();
        }
        void Work()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < keys.Length;)
                Draw(i);
        }

        void Help()
        {
            try
            {
                Work();
            }
            catch (Exception)
            {
                // This thread draws whatever a helper did not, and meets the same fault itself.
            }
        }

        // A helper has a few stamps to draw before it pays for waking up.
        for (var helpers = Math.Min(Environment.ProcessorCount - 1, keys.Length / 4); helpers > 0; helpers--)
            ThreadPool.UnsafeQueueUserWorkItem(static help => help(), (Action)Help, preferLocal: false);
        Work();
        for (var i = 0; i < keys.Length; i++)
        {
            if (Volatile.Read(ref drawn[i]) is null)
                Draw(i);
        }
        return drawn!;
    }

    static StampKey StampOf(char character, Face face, float size, Vector2 baseline, in Placement placement, out Matrix3x2 transform)
    {
        var scale = Math.Min(placement.RasterScale, LargestStamp / size);
        var at = Vector2.Transform(baseline, placement.ToPixels);
        transform = Matrix3x2.CreateScale(1 / scale) * placement.ToPixels;
        var phase = 0f;
        if (placement.Matches(scale))
        {
            var x = MathF.Round(at.X * Phases) / Phases;
            at = new Vector2(MathF.Floor(x), MathF.Round(at.Y));
            phase = MathF.Round((x - at.X) * Phases) / Phases;
        }
        transform.Translation = at;
        return new StampKey(character, face, size * scale, phase);
    }

    Drawing Drawn(StampKey key)
    {
        using var font = fonts.Open((char)key.Character, key.Face, key.Size);
        var text = ((char)key.Character).ToString();
        font.MeasureText(text, out var bounds);
        bounds.Right += 1;
        return Atlas.Draw(bounds, (canvas, paint) => canvas.DrawText(text, key.Detail, 0, SKTextAlign.Left, font, paint));
    }
}
