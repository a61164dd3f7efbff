using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vesk.Desktop;

/// <summary>What the pictures hold in memory, in bytes, for a bench to say where the memory went.</summary>
/// <param name="Sheets">The tile sheets on the graphics card, the reserves with them.</param>
/// <param name="Painted">Tiles painted and waiting for their upload, and the spare squares kept for painting.</param>
/// <param name="Drawings">The drawings recorded from the SVG files, roughly.</param>
public readonly record struct PictureMemory(long Sheets, long Painted, long Drawings)
{
    public override string ToString() => $"sheets {Sheets / 1e6:0} MB, painted tiles {Painted / 1e6:0} MB, drawings {Drawings / 1e6:0} MB";
}

/// <summary>
/// Turns pictures into textures at the resolution they are drawn at. Workers do the parsing and rasterising; what is about to
/// come into view is made ahead of time, and what has been out of view longest is dropped.
/// </summary>
sealed class PictureCache(ContentLibrary content, Action<string> complain, FrameCosts costs) : IDisposable
{
    // Texture memory to hold on to, in screenfuls: about 60 MB at 1280 x 720. It is counted in whole sheets, which are what
    // the memory is taken in; a sheet that a few tiles keep alive costs as much as a full one.
    const int ScreensKept = 16;

    // A tile asked for within the last half second is kept beyond the budget, up to a quarter more or a sheet more. What is expected, such as a
    // panel that a button on screen opens, is asked for only every few frames: dropped in between, it would be painted and
    // uploaded again and again. And a panel often hides a part of itself for a moment as it opens, such as an ending's picture
    // under its veil. A zoom, though, asks for a new raster of every layer each half-octave, and those it leaves are not wanted back.
    const int FramesKeptAfterWanted = 30;
    const float MostOverBudget = 1.25f;

    readonly Workers workers = new();
    readonly TileSheets sheets = new(costs);
    readonly Dictionary<Picture, Artwork> artworks = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, SvgFile> files = [];
    // What may wait its turn to be uploaded: about a tenth of a frame.
    static readonly TimeSpan UploadTimeForLater = TimeSpan.FromMilliseconds(1.5);

    // Tiles of what lies just outside the screen that may be on their way to it at once, painted or waiting to be: about 8 MB.
    // A room coming into view asks for a couple of hundred of them, which would all be painted in a moment and then wait, a
    // quarter of a megabyte each, for uploads that go a little a frame, while the last room's tiles are still held.
    const int MostLookingAhead = 32;

    // What is on screen but has a stand-in showing meanwhile, such as a room after the camera zooms: a fifth of a frame. A whole
    // screenful of new tiles at once would take ten times that.
    static readonly TimeSpan UploadTimeForStandIns = TimeSpan.FromMilliseconds(3);

    readonly ConcurrentQueue<Tile> painted = new();
    readonly Queue<Tile> waiting = new();
    readonly List<Tile> resident = [];
    readonly List<Tile> gathered = [], covering = [];
    long frame, standInUploadTicks;
    int lookingAhead, filesToRead;
    bool hasReadAhead;

    public long Bytes { get; private set; }

    public PictureMemory Memory
    {
        get
        {
            var drawings = artworks.Values.Sum(static artwork => artwork.DrawingBytes);
            var paintedBytes = painted.Sum(static tile => (long)tile.PaintedBytes) + waiting.Sum(static tile => (long)tile.PaintedBytes);
            return new(sheets.HeldBytes, paintedBytes + Tile.SpareBytes, drawings);
        }
    }

    public Artwork this[Picture picture]
    {
        get
        {
            if (!artworks.TryGetValue(picture, out var artwork))
                artworks[picture] = artwork = new Artwork(picture.ToString(), FileOf(picture), picture.Part);
            return artwork;
        }
    }

    /// <summary>Reads pictures in the background, a file at a time, so that showing one later costs only its rasterising.</summary>
    public void ReadAhead(IEnumerable<Picture> pictures)
    {
        foreach (var sheet in pictures.GroupBy(FileOf, picture => this[picture]))
        {
            Interlocked.Increment(ref filesToRead);
            workers.Add(Urgency.Someday, () =>
            {
                foreach (var artwork in sheet)
                    artwork.Read(complain);
                sheet.Key.Close();
                if (Interlocked.Decrement(ref filesToRead) == 0)
                    Volatile.Write(ref hasReadAhead, true);
            });
        }
    }

    /// <summary>Asks for what a placement shows and what lies just outside it. False while there is nothing to draw it with.</summary>
    public bool Request(Artwork artwork, in Placement placement, float lookAhead, bool acceptStandIn)
    {
        if (!artwork.IsRead)
        {
            if (!(artwork.Requested <= Urgency.OnScreen))
                Read(artwork, Urgency.OnScreen);
            return false;
        }
        var near = placement.Shown(artwork.Bounds, lookAhead);
        if (near.IsEmpty)
            return true;
        var raster = artwork.RasterAt(placement.RasterScale);
        var shown = placement.Shown(artwork.Bounds);
        var isReady = shown.IsEmpty || Request(raster, shown, Urgency.OnScreen, acceptStandIn ? artwork : null);
        Request(raster, near, Urgency.Nearby, isLookingAhead: true);
        return isReady || (acceptStandIn && StandIn(artwork, shown, raster.Scale) is not null);
    }

    /// <summary>Has what a placement would show made ready in the background, for a picture that may come into view any moment.</summary>
    public void Expect(Artwork artwork, in Placement placement)
    {
        if (!artwork.IsRead)
        {
            if (artwork.Requested is null)
                Read(artwork, Urgency.Nearby);
            return;
        }
        var shown = placement.Shown(artwork.Bounds);
        if (!shown.IsEmpty)
            Request(artwork.RasterAt(placement.RasterScale), shown, Urgency.Nearby);
    }

    /// <summary>Fills the list with the best tiles at hand for a placement, and returns their raster's scale.</summary>
    public float Tiles(Artwork artwork, in Placement placement, List<Tile> tiles)
    {
        tiles.Clear();
        var shown = artwork.IsRead ? placement.Shown(artwork.Bounds) : default;
        if (shown.IsEmpty)
            return 1;
        var raster = artwork.RasterAt(placement.RasterScale);
        if (!Covers(raster, shown))
            raster = StandIn(artwork, shown, raster.Scale) ?? raster;
        raster.Gather(shown, tiles);
        foreach (var tile in tiles)
            tile.LastWanted = frame;
        return raster.Scale;
    }

    /// <summary>
    /// Takes in what the workers have finished, and uploads a little of it. An upload takes the main thread's time, and a room
    /// or a panel coming into view brings tiles by the score: what the screen needs is uploaded as it is asked for.
    /// </summary>
    public void Collect(bool all = false)
    {
        while (painted.TryDequeue(out var tile))
        {
            tile.IsWaiting = true;
            waiting.Enqueue(tile);
        }
        var began = Stopwatch.GetTimestamp();
        while ((all || Stopwatch.GetElapsedTime(began) < UploadTimeForLater) && waiting.TryDequeue(out var tile))
            Upload(tile);
    }

    public void AwaitProgress() => workers.AwaitProgress();

    /// <inheritdoc cref="Workers.Help"/>
    public bool Help() => workers.Help();

    /// <inheritdoc cref="TileSheets.MakeReserve"/>
    public bool MakeReserve() => sheets.MakeReserve();

    public void EndFrame(int screenPixels)
    {
        // Parsing every file leaves tens of megabytes of garbage, much of it in the oldest generation, which the collector seldom
        // looks at in play: once the last file is read, it is collected in the background, which holds no frame up.
        if (Volatile.Read(ref hasReadAhead) && Interlocked.Exchange(ref hasReadAhead, false))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        var budget = (long)screenPixels * 4 * ScreensKept;
        if (sheets.Bytes > budget)
        {
            resident.Sort(static (a, b) => b.LastWanted.CompareTo(a.LastWanted));
            var (began, before) = (Stopwatch.GetTimestamp(), resident.Count);
            var most = Math.Max((long)(budget * MostOverBudget), budget + TileSheets.LargeSheetBytes);
            bool IsDroppable(Tile tile) =>
                tile.LastWanted < frame - FramesKeptAfterWanted || (sheets.Bytes > most && tile.LastWanted < frame);
            while (sheets.Bytes > budget * 0.8 && resident.Count > 0 && IsDroppable(resident[^1]))
            {
                Bytes -= resident[^1].Bytes;
                resident[^1].Drop(sheets);
                resident.RemoveAt(resident.Count - 1);
            }
            costs.Dropped(before - resident.Count, began);
        }
        (frame, standInUploadTicks) = (frame + 1, 0);
    }

    public void Dispose()
    {
        workers.Dispose();
        Collect(all: true);
        foreach (var tile in resident)
            tile.Drop(sheets);
        sheets.Dispose();
    }

    SvgFile FileOf(Picture picture)
    {
        if (!files.TryGetValue(picture.File, out var file))
            files[picture.File] = file = new SvgFile(() => content.Text(picture.File));
        return file;
    }

    void Read(Artwork artwork, Urgency urgency)
    {
        artwork.Requested = urgency;
        workers.Add(urgency, () => artwork.Read(complain));
    }

    /// <param name="standingIn">
    /// The picture whose raster it is, if another of its rasters may stand in: then only a few of its waiting tiles are uploaded
    /// in a frame, and it shows at the other resolution a moment longer.
    /// </param>
    /// <param name="isLookingAhead">Whether it is for what lies just outside the screen, of which only so much is made at once.</param>
    bool Request(Raster raster, Box area, Urgency urgency, Artwork? standingIn = null, bool isLookingAhead = false)
    {
        var allReady = true;
        bool? hasStandIn = null;
        raster.Gather(area, gathered);
        foreach (var tile in gathered)
        {
            tile.LastWanted = frame;
            if (tile.IsWaiting && urgency == Urgency.OnScreen)
            {
                hasStandIn ??= standingIn is not null && StandIn(standingIn, area, raster.Scale) is not null;
                if (hasStandIn == false)
                    Upload(tile);
                else if (Stopwatch.GetElapsedTime(0, standInUploadTicks) < UploadTimeForStandIns)
                {
                    var began = Stopwatch.GetTimestamp();
                    Upload(tile);
                    standInUploadTicks += Stopwatch.GetTimestamp() - began;
                }
            }
            allReady &= tile.IsReady;
            if (tile.IsReady || tile.Requested <= urgency)
                continue;
            if (!isLookingAhead)
                Paint(tile, urgency);
            else if (lookingAhead < MostLookingAhead)
            {
                lookingAhead++;
                Paint(tile, urgency, isLookingAhead: true);
            }
        }
        return allReady;
    }

    void Upload(Tile tile)
    {
        if (tile.IsReady)
            return;
        if (tile.IsLookingAhead)
            lookingAhead--;
        var began = Stopwatch.GetTimestamp();
        tile.Upload(sheets);
        costs.Uploaded(tile.Picture, began);
        if (tile.Cell is not null)
            resident.Add(tile);
        Bytes += tile.Bytes;
    }

    void Paint(Tile tile, Urgency urgency, bool isLookingAhead = false)
    {
        tile.Requested = urgency;
        tile.IsLookingAhead |= isLookingAhead;
        workers.Add(urgency, () =>
        {
            if (tile.Paint())
                painted.Enqueue(tile);
        }, isShort: true);
    }

    /// <summary>The raster nearest in resolution that has the whole area ready.</summary>
    Raster? StandIn(Artwork artwork, Box area, float scale)
    {
        Raster? best = null;
        foreach (var raster in artwork.Rasters)
        {
            if ((best is null || MathF.Abs(raster.Scale - scale) < MathF.Abs(best.Scale - scale)) && Covers(raster, area))
                best = raster;
        }
        return best;
    }

    bool Covers(Raster raster, Box area)
    {
        raster.Gather(area, covering);
        return covering.TrueForAll(static tile => tile.IsReady);
    }
}
