using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>How the C allocator, which the graphics driver keeps its textures in, is asked to treat them.</summary>
public static partial class Allocator
{
    const int MapThreshold = -3;

    static int givingBack;

    /// <summary>
    /// Tiles and their textures come and go by the thousand, each trimmed to its own size. From its shared heaps the C allocator
    /// would serve them into holes that never fit the next one, and the heaps would only grow; blocks this large it is asked to
    /// map on their own and give back to the system when they are freed.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThreshold, 128 * 1024);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways; there is nothing to ask it.
        }
    }

    /// <summary>
    /// Hands back to the system, on another thread, the pages that the smaller textures left free in the middle of the heaps. The
    /// C allocator gives back only what is freed at the top of a heap, and keeps the rest resident for a reuse that may not come.
    /// </summary>
    public static void GiveBackFreedPages()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref givingBack, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, which gives memory back in its own time.
            }
            finally
            {
                Volatile.Write(ref givingBack, 0);
            }
        }, null);
    }

    /// <summary>
    /// Collects the managed heap whole, and gives back what it no longer needs, for a moment in which the screen is dark. Reading
    /// pictures and building rooms leave garbage that lives long enough to reach the oldest generation, which the collector seldom
    /// looks at in play, when little else is allocated: tens of megabytes would stay resident for nothing. Collecting it holds the
    /// main thread up for a few tens of milliseconds, while the workers paint on in native code.
    /// </summary>
    public static void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackFreedPages();
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
