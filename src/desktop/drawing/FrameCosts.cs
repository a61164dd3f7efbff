using System.Diagnostics;
using System.Text;

namespace Vesk.Desktop;

/// <summary>
/// Where the renderer's part of the last frame went besides painting: what it waited for, what it uploaded and what it made. A
/// slow frame is then explained by measurement: which picture, which upload, which sheet.
/// </summary>
public sealed class FrameCosts
{
    readonly Dictionary<string, int> uploadsByPicture = [];
    readonly List<string> awaited = [];
    long waiting, helping, uploading, sheets, glyphs, expecting, dropping, readying;
    int uploads, sheetsMade, sheetsFreed, glyphsMade, glyphsLate, dropped, waits, helped;
    bool wasLeftOut;
    PaintCount painted;
    double screen = 1;
    long paintingTicks, offscreenTicks, lensTicks;

    /// <summary>The milliseconds the frame slept waiting for the workers to finish pictures it shows.</summary>
    public double WaitingMilliseconds => Milliseconds(waiting);

    /// <summary>The milliseconds the frame spent uploading tiles, with the sheets made for them.</summary>
    public double UploadingMilliseconds => Milliseconds(uploading);

    /// <summary>The milliseconds of the frame that the parts below account for; the rest went on painting and showing it.</summary>
    public double AccountedMilliseconds => Milliseconds(readying + glyphs + expecting + dropping);

    /// <summary>The pictures that were not ready when the frame first asked for them.</summary>
    public IReadOnlyList<string> Awaited => awaited;

    internal void Begin()
    {
        uploadsByPicture.Clear();
        awaited.Clear();
        (waiting, helping, uploading, sheets, glyphs, expecting, dropping, readying) = (0, 0, 0, 0, 0, 0, 0, 0);
        (uploads, sheetsMade, sheetsFreed, glyphsMade, glyphsLate, dropped, waits, helped) = (0, 0, 0, 0, 0, 0, 0, 0);
        wasLeftOut = false;
    }

    internal void Awaiting(string picture)
    {
        if (!awaited.Contains(picture))
            awaited.Add(picture);
    }

    internal void Waited(long since)
    {
        waiting += Stopwatch.GetTimestamp() - since;
        waits++;
    }

    /// <summary>The frame painted a tile of its own rather than wait for a worker to.</summary>
    internal void Helped(long since) => (helping, helped) = (helping + Stopwatch.GetTimestamp() - since, helped + 1);

    internal void Readied(long since, bool isComplete) => (readying, wasLeftOut) = (Stopwatch.GetTimestamp() - since, !isComplete);

    internal void Uploaded(string picture, long since)
    {
        uploading += Stopwatch.GetTimestamp() - since;
        uploads++;
        uploadsByPicture[picture] = uploadsByPicture.GetValueOrDefault(picture) + 1;
    }

    internal void MadeSheet(long since) => (sheets, sheetsMade) = (sheets + Stopwatch.GetTimestamp() - since, sheetsMade + 1);

    internal void FreedSheet(long since) => (sheets, sheetsFreed) = (sheets + Stopwatch.GetTimestamp() - since, sheetsFreed + 1);

    internal void MadeGlyphs(int count, long since) => (glyphs, glyphsMade) = (glyphs + Stopwatch.GetTimestamp() - since, glyphsMade + count);

    /// <summary>A character drawn without a stamp made for it before the frame, in the middle of painting.</summary>
    internal void MadeGlyphLate() => glyphsLate++;

    /// <summary>What was painted, from the brush's count, and the pixels of the screen it was painted for.</summary>
    internal void Painted(PaintCount count, double screenPixels, long since, long offscreen, long lens) =>
        (painted, screen, paintingTicks, offscreenTicks, lensTicks) = (count, Math.Max(1, screenPixels), Stopwatch.GetTimestamp() - since, offscreen, lens);

    /// <summary>The pixels painted over, in screens, and how many of them were blended.</summary>
    public (double Screens, double Blended) Covered => ((painted.Blended + painted.Copied) / screen, painted.Blended / screen);

    internal void Expected(long since) => expecting += Stopwatch.GetTimestamp() - since;

    internal void Dropped(int tiles, long since) => (dropping, dropped) = (dropping + Stopwatch.GetTimestamp() - since, dropped + tiles);

    /// <summary>The parts that took a noticeable time, the longest first, such as "waited 11.8 ms for chapter3/storehouse#far".</summary>
    public override string ToString()
    {
        var parts = new List<(long Ticks, string Text)>();
        if (waits > 0 || helped > 0 || awaited.Count > 0)
        {
            var what = awaited.Count == 0 ? "" : $" for {string.Join(", ", awaited.Take(3))}{(awaited.Count > 3 ? $" and {awaited.Count - 3} more" : "")}";
            var help = helped == 0 ? "" : $", painting {helped} of their tiles itself in {Milliseconds(helping):0.0} ms";
            parts.Add((waiting + helping, $"waited {Milliseconds(waiting):0.0} ms{what}{help}{(wasLeftOut ? ", and left some out" : "")}"));
        }
        if (uploads > 0)
        {
            var most = uploadsByPicture.MaxBy(entry => entry.Value);
            parts.Add((uploading, $"uploaded {uploads} tiles in {Milliseconds(uploading):0.0} ms, {most.Value} of them {most.Key}"));
        }
        if (sheetsMade + sheetsFreed > 0)
            parts.Add((sheets, $"made {sheetsMade} and freed {sheetsFreed} tile sheets in {Milliseconds(sheets):0.0} ms"));
        if (glyphsMade > 0 || glyphsLate > 0)
            parts.Add((glyphs, $"made {glyphsMade} characters in {Milliseconds(glyphs):0.0} ms{(glyphsLate > 0 ? $" and {glyphsLate} more while painting" : "")}"));
        if (dropped > 0)
            parts.Add((dropping, $"dropped {dropped} tiles in {Milliseconds(dropping):0.0} ms"));
        var asking = Math.Max(0, readying - waiting - helping - uploading);
        parts.Add((asking, $"asked for its pictures in {Milliseconds(asking):0.0} ms"));
        parts.Add((expecting, $"made ready what it expects in {Milliseconds(expecting):0.0} ms"));
        var text = new StringBuilder();
        foreach (var (_, part) in parts.Where(part => Milliseconds(part.Ticks) >= 0.5 || part.Text.StartsWith("waited")).OrderByDescending(part => part.Ticks))
            text.Append(text.Length == 0 ? "" : "; ").Append(part);
        var (screens, blended) = Covered;
        var painting = $"in {Milliseconds(paintingTicks):0.0} ms ({Milliseconds(offscreenTicks):0.0} of them off screen, {Milliseconds(lensTicks):0.0} putting the world on screen) painted {screens:0.0} screens of pixels, {blended:0.0} of them blended, in {painted.Quads} quads and {painted.TextureChanges} changes of texture, and went to {painted.Surfaces} other surfaces, switching in {Milliseconds(painted.SwitchingTicks):0.0} ms; waited {Milliseconds(painted.LightsTicks):0.0} ms for the light overlays; handing {painted.Batches} batches to the driver took {Milliseconds(painted.BatchTicks):0.0} ms, the longest {Milliseconds(painted.LongestBatchTicks):0.0} ms";
        return text.Length == 0 ? $"nothing but painting: {painting}" : $"{text}; {painting}";
    }

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
