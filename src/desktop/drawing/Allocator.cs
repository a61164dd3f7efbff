using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>How the C allocator, which the graphics driver keeps its textures in, is asked to treat them.</summary>
static partial class Allocator
{
    const int MapThreshold = -3;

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
