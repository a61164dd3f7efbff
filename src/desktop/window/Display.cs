using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>Opening a window without a display crashes the process, so this is asked first.</summary>
public static partial class Display
{
    /// <summary>The connection it tries stays open: a bare X server resets or ends when its last client leaves.</summary>
    public static bool Connect() => !OperatingSystem.IsLinux() || (NativeLibrary.TryLoad("libX11.so.6", out _) && XOpenDisplay(0) != 0);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}
