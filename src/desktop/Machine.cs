/*
 * Gathers the services that the engine's host needs from the operating system. The language is
 * worked out once, when Services is called, while the browser and memory callbacks run only when
 * the game calls them.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>What a desktop offers the game. It has no store to review in, no push service and no gyroscope.</summary>
static partial class Machine
{
    public static HostServices Services(Action<string> log) =>
        new() { DeviceLanguage = Language(), Browser = page => Open(page, log), Covered = Allocator.CollectGarbage };

    /// <summary>
    /// On Windows the low ten bits hold the primary language, whatever the region: 0x0412 leaves
    /// 0x12, Korean. Languages other than Korean and Japanese become English there.
    /// </summary>
    static string Language()
    {
        // The game runs without culture data, so the system is asked directly.
        if (OperatingSystem.IsWindows())
            return (GetUserDefaultUILanguage() & 0x3ff) switch { 0x12 => "ko", 0x11 => "ja", _ => "en" };
        var locale = new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        // Keeps only the language, so "ko_KR.UTF-8" gives "ko", and a LANGUAGE list such as
        // "de:en" gives its first entry.
        return (locale ?? MacLocale() ?? "en").Split('_', '-', '.', ':')[0];
    }

    static string? MacLocale()
    {
        if (!OperatingSystem.IsMacOS())
            return null;
        var query = new ProcessStartInfo("/usr/bin/defaults", "read -g AppleLocale") { RedirectStandardOutput = true };
        using var defaults = Process.Start(query);
        return defaults?.StandardOutput.ReadLine();
    }

    static void Open(Uri page, Action<string> log)
    {
        try
        {
            // The shell picks the program for the address; disposing releases only our handle to
            // it.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            log($"No browser would open {page}: {error.Message}");
        }
    }

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();
}
