/*
 * Turns photos into PNG files and thumbnails on background tasks, so that the caller can go on
 * drawing while they are encoded. Each task's result is its thumbnail, which stays in memory until
 * disposal lays them out on sheets. Photos must be added from one thread, since the list has no
 * lock, and disposal comes last.
 */
using SkiaSharp;

namespace Vesk.Tools;

/// <summary>A folder of photos, written in the background, with contact sheets of each kind when it is closed.</summary>
public sealed class Album(string folder) : IDisposable
{
    const int CellWidth = 640, CellHeight = 360, Caption = 24, Columns = 3, PerSheet = 12;

    readonly List<(string Kind, string Name, Task<SKBitmap> Thumbnail)> photos = [];

    /// <summary>
    /// Counts photos as they are added, whether or not their files are written yet.
    /// </summary>
    public int Count => photos.Count;

    /// <summary>Saves a photo as KIND-NAME.png.</summary>
    public void Add(string kind, string name, Photo photo) => photos.Add((kind, name, Task.Run(() =>
    {
        using var bitmap = photo.ToBitmap();
        Photo.Save(bitmap, Path.Combine(folder, $"{kind}-{name}.png"));
        // The smaller ratio fits the whole photo in a cell: 2560x720 gives min(0.25, 0.5), so
        // 640x180.
        var scale = Math.Min((float)CellWidth / photo.Width, (float)CellHeight / photo.Height);
        var size = new SKSizeI((int)(photo.Width * scale), (int)(photo.Height * scale));
        return bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    })));

    public void Dispose()
    {
        // A failed save or resize surfaces here as an AggregateException, before any sheet is
        // begun.
        Task.WaitAll(photos.Select(photo => photo.Thumbnail));
        var sheets = photos.GroupBy(photo => photo.Kind, photo => (photo.Name, photo.Thumbnail.Result))
            .SelectMany(kind => kind.Chunk(PerSheet).Select((cells, index) => (Name: $"sheet-{kind.Key}-{index + 1}.png", Cells: cells)));
        Parallel.ForEach(sheets, sheet => WriteSheet(sheet.Name, sheet.Cells));
    }

    void WriteSheet(string file, (string Name, SKBitmap Thumbnail)[] cells)
    {
        var rowHeight = cells.Max(cell => cell.Thumbnail.Height) + Caption;
        // Seven cells make three columns and (7 - 1) / 3 + 1 = 3 rows; two cells make a sheet just
        // two columns wide.
        using var sheet = new SKBitmap(CellWidth * Math.Min(Columns, cells.Length), rowHeight * ((cells.Length - 1) / Columns + 1));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var paper = new SKPaint { Color = new SKColor(0xffefe6d2) };
        canvas.Clear(new SKColor(0xff1c1a24));
        foreach (var (index, (name, thumbnail)) in cells.Index())
        {
            var corner = new SKPoint(index % Columns * CellWidth, index / Columns * rowHeight);
            using var image = SKImage.FromBitmap(thumbnail);
            canvas.DrawImage(image, corner.X, corner.Y + Caption, SKSamplingOptions.Default);
            canvas.DrawText(name, corner.X + 6, corner.Y + Caption - 6, SKTextAlign.Left, font, paper);
            thumbnail.Dispose();
        }
        Photo.Save(sheet, Path.Combine(folder, file));
    }
}
