using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>A square of a <see cref="Raster"/>, cut down to where it has ink. A worker paints it; the main thread uploads it.</summary>
sealed unsafe class Tile(Raster raster, int left, int top)
{
    public const int Side = 256;

    /// <summary>The most pixels a tile has each way: a one-pixel rim shared with its neighbours keeps filtering from showing seams.</summary>
    public const int Rimmed = Side + 2;

    // Tiles are painted on several threads and freed on the main one, which the C allocator answers by keeping a heap of
    // freed tiles for each worker, and never giving them back. The few that wait for their upload are taken from here instead,
    // about two for each worker: more would only lie idle between rooms, a quarter of a megabyte each.
    const int SparesKept = 8;
    static readonly ConcurrentBag<nint> Spares = [];

    /// <summary>The memory of the spare squares kept for painting.</summary>
    public static long SpareBytes => (long)Spares.Count * Rimmed * Rimmed * sizeof(uint);

    // Outside the managed heap, which would hold on to the memory of a whole room's tiles long after they are uploaded.
    uint* pixels;
    SKRectI ink;
    bool isInkOnly;
    int claimed;

    public bool IsReady { get; private set; }

    /// <summary>Painted, and waiting for its upload.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>Where on a sheet the tile is; null for a tile that turned out to be empty.</summary>
    public SheetCell? Cell { get; private set; }

    /// <summary>True when nothing behind the tile shows through anywhere in <see cref="Area"/>.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>What the tile covers, in the raster's pixels.</summary>
    public Box Area { get; private set; }

    /// <summary>The same area in the texture's pixels.</summary>
    public Box Source { get; private set; }

    public Urgency? Requested { get; set; }

    /// <summary>Asked for first as part of what lies just outside the screen, and counted as such until it is uploaded.</summary>
    public bool IsLookingAhead { get; set; }
    public long LastWanted { get; set; }
    public int Bytes => Cell?.Bytes ?? 0;

    /// <summary>The memory its painted pixels take up until they are uploaded.</summary>
    public int PaintedBytes { get; private set; }

    /// <summary>The name of the picture it is part of.</summary>
    public string Picture => raster.Name;

    /// <summary>Paints the tile, unless another worker has taken it already.</summary>
    public bool Paint()
    {
        if (Interlocked.Exchange(ref claimed, 1) == 1)
            return false;
        var (width, height) = (Math.Min(Rimmed, raster.Right - left + 2), Math.Min(Rimmed, raster.Bottom - top + 2));
        pixels = Rent(width * height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
        surface.Canvas.Translate(1 - left, 1 - top);
        surface.Canvas.Scale(raster.Scale);
        surface.Canvas.DrawPicture(raster.Drawing);
        Trim(new Span<uint>(pixels, width * height), width, height);
        KeepOnlyInk(width * height);
        PaintedBytes = isInkOnly ? Math.Max(1, ink.Width * ink.Height) * sizeof(uint) : Rimmed * Rimmed * sizeof(uint);
        return true;
    }

    /// <summary>Puts the painted pixels on a sheet on the graphics card.</summary>
    public void Upload(TileSheets sheets)
    {
        if (!ink.IsEmpty)
        {
            var taken = sheets.Take(ink.Width, ink.Height);
            taken.Texture.Write(taken.X, taken.Y, ink.Width, ink.Height, new ReadOnlySpan<byte>(pixels, ink.Width * ink.Height * 4));
            (Cell, Source) = (taken, Source.Moved(taken.X, taken.Y));
        }
        if (isInkOnly)
            NativeMemory.Free(pixels);
        else
            Return(pixels);
        pixels = null;
        PaintedBytes = 0;
        (IsReady, IsWaiting) = (true, false);
    }

    /// <summary>
    /// Moves a tile that came out much smaller than its square into memory of its own size: a room coming into view leaves
    /// a couple of hundred tiles waiting for their upload, and most of a whole square each would be empty.
    /// </summary>
    void KeepOnlyInk(int painted)
    {
        var inked = ink.Width * ink.Height;
        if (inked * 2 > painted)
            return;
        var kept = (uint*)NativeMemory.Alloc((nuint)Math.Max(1, inked), sizeof(uint));
        new Span<uint>(pixels, inked).CopyTo(new Span<uint>(kept, inked));
        Return(pixels);
        pixels = kept;
        isInkOnly = true;
    }

    /// <summary>Clear pixels, enough for any tile.</summary>
    static uint* Rent(int count)
    {
        if (!Spares.TryTake(out var spare))
            return (uint*)NativeMemory.AllocZeroed(Rimmed * Rimmed, sizeof(uint));
        new Span<uint>((void*)spare, count).Clear();
        return (uint*)spare;
    }

    static void Return(uint* used)
    {
        if (Spares.Count < SparesKept)
            Spares.Add((nint)used);
        else
            NativeMemory.Free(used);
    }

    /// <summary>Frees the texture; the raster makes a new tile if this square is wanted again.</summary>
    public void Drop(TileSheets sheets)
    {
        if (Cell is { } taken)
            sheets.Give(taken);
        raster.Forget(left, top);
    }

    void Trim(Span<uint> image, int width, int height)
    {
        ink = InkOf(image, width, height);
        var shown = SKRectI.Intersect(ink, new SKRectI(1, 1, width - 1, height - 1));
        if (shown.Width <= 0 || shown.Height <= 0)
        {
            ink = SKRectI.Empty;
            return;
        }
        for (var y = 0; y < ink.Height; y++)
            image.Slice((ink.Top + y) * width + ink.Left, ink.Width).CopyTo(image[(y * ink.Width)..]);
        IsOpaque = !image[..(ink.Width * ink.Height)].ContainsAnyInRange(0u, 0xfeffffffu);

        // Where the ink stops short of the tile's rim, the last column or row uploaded is the clear one around it, and beyond
        // it on the sheet lie another tile's pixels or an old one's. Smooth sampling reaches half a pixel past the edge of what
        // it draws, so the tile is drawn only to the middle of that clear pixel: beyond that there is nothing to draw anyway.
        var box = new Box(
            shown.Left + (shown.Left == ink.Left ? 0.5f : 0),
            shown.Top + (shown.Top == ink.Top ? 0.5f : 0),
            shown.Right - (shown.Right == ink.Right ? 0.5f : 0),
            shown.Bottom - (shown.Bottom == ink.Bottom ? 0.5f : 0));
        Area = box.Moved(left - 1, top - 1);
        Source = box.Moved(-ink.Left, -ink.Top);
    }

    /// <summary>The painted pixels with one clear pixel around them, so that turned edges stay smooth.</summary>
    static SKRectI InkOf(Span<uint> image, int width, int height)
    {
        var (first, last) = (image.IndexOfAnyExcept(0u), image.LastIndexOfAnyExcept(0u));
        if (first < 0)
            return SKRectI.Empty;
        var ink = new SKRectI(width, first / width, 0, last / width + 1);
        for (var y = ink.Top; y < ink.Bottom; y++)
        {
            var row = image.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var start and >= 0)
                (ink.Left, ink.Right) = (Math.Min(ink.Left, start), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), new SKRectI(0, 0, width, height));
    }
}
