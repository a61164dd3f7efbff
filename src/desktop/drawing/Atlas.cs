using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>A small white shape in the <see cref="Atlas"/>: where it is there, and what it covers around its own origin.</summary>
readonly record struct Stamp(Box Source, Box Area);

/// <summary>What a stamp shows: a character at a size and a fraction of a pixel along, or (character 0) a plate's corners.</summary>
readonly record struct StampKey(int Character, Face Face, float Size, float Detail);

/// <summary>A stamp's pixels, drawn and waiting for their place, and what they cover around the stamp's origin.</summary>
sealed record Drawing(SKBitmap Bitmap, SKRectI Box) : IDisposable
{
    public void Dispose() => Bitmap.Dispose();
}

/// <summary>One texture of glyphs and plate corners, so that a whole panel of text is a single batch. It starts afresh when full.</summary>
sealed class Atlas : IDisposable
{
    // The corner keeps a white patch, so that plain fills are drawn from the same texture as the text and plates around them.
    const int Side = 1536, Patch = 4;

    readonly Brush brush;

    readonly Dictionary<StampKey, Stamp> stamps = [];
    int x = Patch, y, shelfHeight = Patch;

    public Atlas(Brush brush)
    {
        this.brush = brush;
        Texture.Write(0, 0, Patch, Patch, Enumerable.Repeat((byte)255, Patch * Patch * 4).ToArray());
        brush.FillFrom(Texture, new Box(0, 0, Patch, Patch).Grown(-1));
    }

    public Texture Texture { get; } = new(Side, Side) { IsSmooth = true };

    public bool TryGet(StampKey key, out Stamp stamp) => stamps.TryGetValue(key, out stamp);

    public Stamp Add(StampKey key, SKRect bounds, Action<SKCanvas, SKPaint> draw)
    {
        using var drawn = Draw(bounds, draw);
        return Add(key, drawn);
    }

    /// <summary>Draws a shape in white for <see cref="Add(StampKey, Drawing)"/>. Any thread may call this.</summary>
    public static Drawing Draw(SKRect bounds, Action<SKCanvas, SKPaint> draw)
    {
        var box = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 2, 2);
        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        draw(canvas, white);
        return new Drawing(bitmap, box);
    }

    public Stamp Add(StampKey key, Drawing drawn)
    {
        var box = drawn.Box;
        MakeRoom(box.Width, box.Height);
        Texture.Write(x, y, box.Width, box.Height, drawn.Bitmap.GetPixelSpan());
        var source = new Box(x, y, x + box.Width, y + box.Height);
        (x, shelfHeight) = (x + box.Width, Math.Max(shelfHeight, box.Height));
        return stamps[key] = new Stamp(source.Grown(-1), new Box(box.Left, box.Top, box.Right, box.Bottom).Grown(-1));
    }

    public void Dispose()
    {
        Texture.Dispose();
    }

    void MakeRoom(int width, int height)
    {
        if (x + width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height <= Side)
            return;
        brush.Flush();
        stamps.Clear();
        (x, y, shelfHeight) = (Patch, 0, Patch);
    }
}
