namespace Vesk.Desktop;

/// <summary>A cell of a <see cref="TileSheets"/> sheet, held by one tile.</summary>
readonly record struct SheetCell(Texture Texture, int X, int Y, int Side)
{
    public int Bytes => Side * Side * 4;
}

/// <summary>
/// Large textures that small tiles share. A software renderer pays dearly for every change of texture, and a room's cast is made
/// of scores of small pictures; packed onto a sheet they are drawn as one batch. Sheets are cut into blocks, each block into cells
/// of one size, and a sheet whose blocks have all come back is freed.
/// </summary>
sealed class TileSheets : IDisposable
{
    /// <summary>The largest tile, in either direction, that goes on a sheet.</summary>
    public const int Largest = Block;

    const int Block = 128, Side = 1024, BlocksAcross = Side / Block;
    static readonly int[] CellSides = [32, 64, 128];

    readonly List<Sheet> sheets = [];
    readonly List<BlockUse>[] partlyUsed = [.. CellSides.Select(_ => new List<BlockUse>())];

    public int Count => sheets.Count;

    public static bool Fits(int width, int height) => width <= Largest && height <= Largest;

    /// <summary>A cell that holds at least this many pixels each way, which must <see cref="Fits"/>.</summary>
    public SheetCell Take(int width, int height)
    {
        var size = Array.FindIndex(CellSides, side => side >= Math.Max(width, height));
        var blocks = partlyUsed[size];
        if (blocks.Count == 0)
            blocks.Add(NewBlock(size));
        var block = blocks[^1];
        var cell = block.Take();
        if (block.IsFull)
            blocks.RemoveAt(blocks.Count - 1);
        return cell;
    }

    public void Give(SheetCell cell)
    {
        var sheet = sheets.Find(sheet => sheet.Texture == cell.Texture)!;
        var block = sheet.Blocks[cell.Y / Block * BlocksAcross + cell.X / Block]!;
        var blocks = partlyUsed[Array.IndexOf(CellSides, cell.Side)];
        if (block.IsFull)
            blocks.Add(block);
        block.Give(cell);
        if (!block.IsEmpty)
            return;
        blocks.Remove(block);
        sheet.Blocks[Array.IndexOf(sheet.Blocks, block)] = null;
        if (Array.TrueForAll(sheet.Blocks, used => used is null))
        {
            sheet.Texture.Dispose();
            sheets.Remove(sheet);
        }
    }

    public void Dispose()
    {
        foreach (var sheet in sheets)
            sheet.Texture.Dispose();
        sheets.Clear();
    }

    BlockUse NewBlock(int size)
    {
        var sheet = sheets.Find(sheet => Array.IndexOf(sheet.Blocks, null) >= 0);
        if (sheet is null)
            sheets.Add(sheet = new Sheet(new Texture(Side, Side) { IsSmooth = true }, new BlockUse?[BlocksAcross * BlocksAcross]));
        var index = Array.IndexOf(sheet.Blocks, null);
        return sheet.Blocks[index] = new BlockUse(sheet.Texture, index % BlocksAcross * Block, index / BlocksAcross * Block, CellSides[size]);
    }

    sealed record Sheet(Texture Texture, BlockUse?[] Blocks);

    /// <summary>A block of cells of one size; a bit for each cell says whether it is taken.</summary>
    sealed class BlockUse(Texture texture, int left, int top, int cellSide)
    {
        readonly int across = Block / cellSide;
        int taken;

        int Cells => across * across;
        public bool IsFull => taken == (1 << Cells) - 1;
        public bool IsEmpty => taken == 0;

        public SheetCell Take()
        {
            var index = System.Numerics.BitOperations.TrailingZeroCount(~taken);
            taken |= 1 << index;
            return new SheetCell(texture, left + index % across * cellSide, top + index / across * cellSide, cellSide);
        }

        public void Give(SheetCell cell) => taken &= ~(1 << ((cell.Y - top) / cellSide * across + (cell.X - left) / cellSide));
    }
}
