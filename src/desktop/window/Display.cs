using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>Opening a window without a display crashes the process, so this is asked first.</summary>
public static partial class Display
{
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        var connection = NativeLibrary.TryLoad("libX11.so.6", out _) ? XOpenDisplay(0) : 0;
        if (connection != 0)
            _ = XCloseDisplay(connection);
        return connection != 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint connection);
}
