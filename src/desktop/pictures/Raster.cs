using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>A drawing at one resolution, as a grid of tiles that come and go one by one.</summary>
sealed class Raster
{
    readonly Tile?[] tiles;
    readonly int left, top, columns, rows;

    public Raster(string name, SKPicture drawing, Box bounds, float scale)
    {
        (Name, Drawing, Scale) = (name, drawing, scale);
        (left, top) = ((int)MathF.Floor(bounds.Left * scale) - 1, (int)MathF.Floor(bounds.Top * scale) - 1);
        (Right, Bottom) = ((int)MathF.Ceiling(bounds.Right * scale) + 1, (int)MathF.Ceiling(bounds.Bottom * scale) + 1);
        (columns, rows) = ((Right - left - 1) / Tile.Side + 1, (Bottom - top - 1) / Tile.Side + 1);
        tiles = new Tile?[columns * rows];
    }

    /// <summary>The picture's name, for saying what a frame waited for.</summary>
    public string Name { get; }

    public SKPicture Drawing { get; }

    /// <summary>Raster pixels to an SVG pixel.</summary>
    public float Scale { get; }

    public int Right { get; }
    public int Bottom { get; }

    /// <summary>Replaces the list's contents with the tiles under an area given in SVG pixels.</summary>
    public void Gather(Box area, List<Tile> found)
    {
        found.Clear();
        var (firstColumn, lastColumn) = (Math.Max(0, Cell(area.Left, left)), Math.Min(columns - 1, Cell(area.Right, left)));
        var (firstRow, lastRow) = (Math.Max(0, Cell(area.Top, top)), Math.Min(rows - 1, Cell(area.Bottom, top)));
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                found.Add(tiles[row * columns + column] ??= new Tile(this, left + column * Tile.Side, top + row * Tile.Side));
        }
    }

    public void Forget(int tileLeft, int tileTop) => tiles[(tileTop - top) / Tile.Side * columns + (tileLeft - left) / Tile.Side] = null;

    int Cell(float position, int origin) => (int)MathF.Floor((position * Scale - origin) / Tile.Side);
}
