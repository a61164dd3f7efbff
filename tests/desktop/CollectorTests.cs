using Vesk.Desktop;

namespace Vesk.Tools.Tests;

public sealed class CollectorTests
{
    /// <summary>
    /// Garbage made steadily, a frame's worth at a time, as reading pictures in the background makes it: with the collector
    /// called once a frame is shown, the runtime has next to no need to stop a frame to collect.
    /// </summary>
    [Fact]
    public void CollectionsComeBetweenFrames()
    {
        // What earlier tests left would make collections of its own.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var collector = new Collector();
        var (inFrames, atRest) = (0, 0);
        byte[]? made = null;
        for (var frame = 0; frame < 400; frame++)
        {
            var before = GC.CollectionCount(0);
            for (var piece = 0; piece < 64; piece++)
                made = new byte[8 << 10];
            var after = GC.CollectionCount(0);
            collector.AtRest();
            (inFrames, atRest) = (inFrames + after - before, atRest + GC.CollectionCount(0) - after);
        }
        GC.KeepAlive(made);
        Assert.True(atRest >= 5 && inFrames <= 2, $"{inFrames} collections stopped a frame, {atRest} came between frames");
    }
}
