using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>An SVG file as workers share it. Its parsed form is large, so it is kept only until <see cref="Close"/>.</summary>
public sealed class SvgFile(Func<string> read)
{
    readonly Lock gate = new();
    SvgSheet? sheet;

    /// <summary>The file, or one part of it, as a drawing that any thread may replay at any size.</summary>
    public SKPicture Record(string? part)
    {
        lock (gate)
            return (sheet ??= new SvgSheet(read())).Record(part);
    }

    public void Close()
    {
        lock (gate)
        {
            sheet?.Dispose();
            sheet = null;
        }
    }
}
