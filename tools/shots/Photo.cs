using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Tools;

/// <summary>A frame as the real renderer drew it, from RGBA rows that run from the bottom up.</summary>
public sealed class Photo(int width, int height, byte[] rows)
{
    public int Width => width;
    public int Height => height;

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = rows.AsSpan(((height - 1 - y) * width + x) * 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    public void Save(string path)
    {
        using var bitmap = ToBitmap();
        Save(bitmap, path);
    }

    internal static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    internal SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var y = 0; y < height; y++)
            Marshal.Copy(rows, (height - 1 - y) * width * 4, bitmap.GetAddress(0, y), width * 4);
        return bitmap;
    }
}
