using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>The one call the graphics library leaves out: waiting until the driver has finished all that it was handed.</summary>
static unsafe class Driver
{
    static readonly delegate* unmanaged<void> finish = Find("glFinish");

    /// <summary>Waits for the driver to finish drawing what it has been handed; where it cannot be asked, returns at once.</summary>
    public static void Finish()
    {
        if (finish != null)
            finish();
    }

    static delegate* unmanaged<void> Find(string name)
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address)
            ? (delegate* unmanaged<void>)address
            : null;
    }
}
