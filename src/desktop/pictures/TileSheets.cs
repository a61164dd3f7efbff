using System.Diagnostics;

namespace Vesk.Desktop;

/// <summary>A cell of a sheet, held by one tile.</summary>
/// <param name="IsAlwaysSmooth">Whether the sheet's filtering stays as it is, whoever draws from it.</param>
readonly record struct SheetCell(Texture Texture, int X, int Y, int Width, int Height, bool IsAlwaysSmooth)
{
    public int Bytes => Width * Height * 4;
}

/// <summary>
/// Large textures that tiles share. A software renderer pays dearly for every change of texture, and a frame is made of scores of
/// tiles: a room's layers and its cast, each on a sheet, are drawn in a handful of batches. Small tiles and large ones keep to
/// sheets of their own; the small ones are always filtered smoothly, since they are seldom drawn pixel for pixel.
/// </summary>
sealed class TileSheets(FrameCosts? costs = null) : IDisposable
{
    // The small tiles' cells are squares; a large tile at the edge of a picture is often only half as tall or as wide. A large
    // sheet holds 36 tiles: few enough sheets for a frame to change between, and little held when a handful keep one alive.
    readonly Pool small = new(8, 128, [(32, 32), (64, 64), (128, 128)], isAlwaysSmooth: true, costs);
    readonly Pool large = new(LargeAcross, Tile.Rimmed, [(Tile.Rimmed, Tile.Rimmed / 2), (Tile.Rimmed / 2, Tile.Rimmed), (Tile.Rimmed, Tile.Rimmed)], false, costs);

    /// <summary>The memory of one sheet of large tiles, the most that one more sheet takes.</summary>
    public const long LargeSheetBytes = (long)LargeAcross * Tile.Rimmed * LargeAcross * Tile.Rimmed * 4;

    const int LargeAcross = 6;

    /// <summary>How many sheets there are.</summary>
    public int Count => small.Count + large.Count;

    /// <summary>
    /// The memory the sheets in use take up: a sheet is held whole while any of its cells is. Beside them each kind keeps one
    /// empty sheet in reserve, since making a sheet holds the frame up for several milliseconds, and when tiles of one zoom give
    /// way to those of the next, one sheet empties just as another is wanted.
    /// </summary>
    public long Bytes => small.Bytes + large.Bytes;

    /// <summary>The memory of every sheet, the reserves with them.</summary>
    public long HeldBytes => small.HeldBytes + large.HeldBytes;

    /// <summary>A cell of at least this size, which may be as large as a whole tile.</summary>
    public SheetCell Take(int width, int height) => (small.Fits(width, height) ? small : large).Take(width, height);

    public void Give(SheetCell cell) => (cell.IsAlwaysSmooth ? small : large).Give(cell);

    /// <summary>
    /// Makes one empty sheet, if a kind has none in reserve, and says whether it did. Making one holds the main thread up for
    /// several milliseconds, so it is done between frames, where a room that fills sheet after sheet would do it in the middle of one.
    /// </summary>
    public bool MakeReserve() => small.MakeReserve() || large.MakeReserve();

    public void Dispose()
    {
        small.Dispose();
        large.Dispose();
    }

    /// <summary>
    /// Sheets cut into square blocks, and each block into cells of one shape. A sheet whose blocks all come back is freed, unless
    /// it is the only empty one, which is kept in reserve.
    /// </summary>
    sealed class Pool(int blocksAcross, int blockSide, (int Width, int Height)[] shapes, bool isAlwaysSmooth, FrameCosts? costs) : IDisposable
    {
        readonly List<Sheet> sheets = [];
        readonly List<Block>[] partlyUsed = [.. shapes.Select(_ => new List<Block>())];

        public int Count => sheets.Count;

        public long Bytes => (long)(sheets.Count - (HasReserve ? 1 : 0)) * blocksAcross * blockSide * blocksAcross * blockSide * 4;

        public long HeldBytes => (long)sheets.Count * blocksAcross * blockSide * blocksAcross * blockSide * 4;

        bool HasReserve => sheets.Exists(static sheet => sheet.BlocksInUse == 0);

        public bool Fits(int width, int height) => Shape(width, height) >= 0;

        public SheetCell Take(int width, int height)
        {
            var shape = Shape(width, height);
            var blocks = partlyUsed[shape];
            if (blocks.Count == 0)
                blocks.Add(NewBlock(shape));
            var block = blocks[^1];
            var cell = block.Take();
            if (block.IsFull)
                blocks.RemoveAt(blocks.Count - 1);
            return cell;
        }

        public void Give(SheetCell cell)
        {
            var sheet = sheets.Find(sheet => sheet.Texture == cell.Texture)!;
            var index = cell.Y / blockSide * blocksAcross + cell.X / blockSide;
            var block = sheet.Blocks[index]!;
            var blocks = partlyUsed[Array.IndexOf(shapes, (cell.Width, cell.Height))];
            if (block.IsFull)
                blocks.Add(block);
            block.Give(cell);
            if (!block.IsEmpty)
                return;
            blocks.Remove(block);
            sheet.Blocks[index] = null;
            if (--sheet.BlocksInUse == 0 && sheets.Count(static other => other.BlocksInUse == 0) > 1)
            {
                var began = Stopwatch.GetTimestamp();
                sheet.Texture.Dispose();
                sheets.Remove(sheet);
                costs?.FreedSheet(began);
            }
        }

        public void Dispose()
        {
            foreach (var sheet in sheets)
                sheet.Texture.Dispose();
            sheets.Clear();
        }

        public bool MakeReserve()
        {
            if (sheets.Exists(static sheet => sheet.BlocksInUse == 0))
                return false;
            // Not a frame's cost: the bench says what held the next frame up.
            sheets.Add(MakeSheet(isNoted: false));
            return true;
        }

        Sheet MakeSheet(bool isNoted = true)
        {
            var began = Stopwatch.GetTimestamp();
            var texture = new Texture(blocksAcross * blockSide, blocksAcross * blockSide) { IsSmooth = isAlwaysSmooth };
            if (isNoted)
                costs?.MadeSheet(began);
            return new Sheet(texture, new Block?[blocksAcross * blocksAcross]);
        }

        int Shape(int width, int height) => Array.FindIndex(shapes, shape => shape.Width >= width && shape.Height >= height);

        Block NewBlock(int shape)
        {
            // A sheet in use first, so that the reserve stays empty.
            var sheet = sheets.Find(static sheet => sheet.BlocksInUse > 0 && sheet.BlocksInUse < sheet.Blocks.Length)
                ?? sheets.Find(static sheet => sheet.BlocksInUse == 0);
            if (sheet is null)
                sheets.Add(sheet = MakeSheet());
            sheet.BlocksInUse++;
            var index = Array.IndexOf(sheet.Blocks, null);
            var (left, top) = (index % blocksAcross * blockSide, index / blocksAcross * blockSide);
            var (width, height) = shapes[shape];
            return sheet.Blocks[index] = new Block(new SheetCell(sheet.Texture, left, top, width, height, isAlwaysSmooth), blockSide);
        }
    }

    sealed record Sheet(Texture Texture, Block?[] Blocks)
    {
        public int BlocksInUse { get; set; }
    }

    /// <summary>A block of cells of one shape, the first of which is given; a bit for each cell says whether it is taken.</summary>
    sealed class Block(SheetCell first, int side)
    {
        readonly int across = side / first.Width, cells = side / first.Width * (side / first.Height);
        int taken;

        public bool IsFull => taken == (1 << cells) - 1;
        public bool IsEmpty => taken == 0;

        public SheetCell Take()
        {
            var index = System.Numerics.BitOperations.TrailingZeroCount(~taken);
            taken |= 1 << index;
            return first with { X = first.X + index % across * first.Width, Y = first.Y + index / across * first.Height };
        }

        public void Give(SheetCell cell) =>
            taken &= ~(1 << ((cell.Y - first.Y) / first.Height * across + (cell.X - first.X) / first.Width));
    }
}
