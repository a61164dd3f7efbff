using System.Runtime;

namespace Vesk.Desktop;

/// <summary>
/// Has the garbage collector run between frames rather than in the middle of one. Reading pictures in the background makes a
/// good deal of garbage, and a collection stops every thread, the one that draws too, for several milliseconds: landing in a
/// frame, it is a hitch. The collector starts one once about half of what it lets the game allocate has gone, so that it seldom
/// has to start one itself; the size of that allowance is learnt from the runs the collector starts on its own.
/// </summary>
public sealed class Collector
{
    // Until the collector has run on its own, and at least: about the smallest allowance the runtime gives, on any machine.
    const long Least = 4 << 20;

    // The share of the allowance after which a collection is brought forward.
    const double Early = 0.6;

    long allowance = long.MaxValue, allocatedAtLast;
    int collections, oldest;

    // Nor is a collection of everything to stop the game: that of the oldest objects runs beside it.
    public Collector() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    /// <summary>Collects if the collector would have to before long, and says whether it did. Called once a frame has been shown.</summary>
    public bool AtRest()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var (count, oldestCount) = (GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration));
        if (count != collections)
        {
            // The collector ran on its own since the last frame: what was allocated since the run before is its allowance, unless
            // it ran for the oldest objects, which large pictures' buffers can bring on sooner.
            if (allocatedAtLast > 0 && oldestCount == oldest)
                allowance = Math.Max(Least, Math.Min(allowance, allocated - allocatedAtLast));
            (collections, oldest, allocatedAtLast) = (count, oldestCount, allocated);
            return false;
        }
        if (allocated - allocatedAtLast < Early * (allowance == long.MaxValue ? 4 * Least : allowance))
            return false;
        // Not blocking, so that a collection the runtime deepens to the oldest objects runs beside the game.
        GC.Collect(0, GCCollectionMode.Forced, blocking: false, compacting: false);
        (collections, oldest, allocatedAtLast) = (GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration), GC.GetTotalAllocatedBytes());
        return true;
    }
}
