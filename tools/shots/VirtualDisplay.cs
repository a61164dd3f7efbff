using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vesk.Tools;

/// <summary>An X server with no screen, for this process alone. It ends when the process does.</summary>
public static partial class VirtualDisplay
{
    static readonly Lazy<string> Server = new(Launch);

    /// <summary>Makes it the display of this process and its children, starting it the first time.</summary>
    public static void Use() => _ = Server.Value;

    static string Launch()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start)!;
        var name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();

        // The runtime keeps its own copy of the environment, which the window library does not see.
        Environment.SetEnvironmentVariable("DISPLAY", name);
        return setenv("DISPLAY", name, 1) == 0 && Display.Connect()
            ? name
            : throw new InvalidOperationException($"Xvfb {name} does not answer.");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
