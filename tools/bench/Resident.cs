namespace Vesk.Tools;

/// <summary>Where this process's resident memory is, by kind, as Linux maps it: a peak is then explained by measurement.</summary>
static class Resident
{
    // What the mapped files are, by a piece of their names; the first that matches is taken.
    static readonly (string Kind, string[] Names)[] Files =
    [
        ("the graphics driver", ["libLLVM", "_dri.so", "libgallium", "libGL", "libglapi", "libEGL", "libGLX"]),
        ("the rasteriser", ["libSkiaSharp", "libHarfBuzz"]),
        ("the runtime", [".dll", "libcoreclr", "libclrjit", "libSystem.", "libhostfxr", "libhostpolicy"]),
        ("fonts", [".ttc", ".otf", ".ttf"]),
    ];

    /// <summary>The megabytes resident in anonymous memory and in each kind of mapped file, largest first.</summary>
    public static string Parts()
    {
        if (!File.Exists("/proc/self/smaps"))
            return "";
        var kinds = new Dictionary<string, long>();
        var kind = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (IsMapping(line))
                kind = KindOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kinds[kind] = kinds.GetValueOrDefault(kind) + long.Parse(line.AsSpan(4).Trim()[..^2].Trim()) * 1024;
        }
        return string.Join(", ", kinds.OrderByDescending(part => part.Value).Select(part => $"{part.Key} {part.Value / 1e6:0}"));
    }

    /// <summary>"7f3a2c000000-7f3a2c021000 rw-p 00000000 00:00 0    [heap]": a mapping's first line, not one of its figures.</summary>
    static bool IsMapping(string line)
    {
        var space = line.IndexOf(' ');
        return space > 0 && line.AsSpan(0, space).IndexOf('-') > 0 && !line.AsSpan(0, space).Contains(':');
    }

    static string KindOf(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        if (path.Length == 0)
            return "anonymous";
        if (path.StartsWith('['))
            return path.StartsWith("[heap", StringComparison.Ordinal) ? "the C heap" : "anonymous";
        foreach (var (name, names) in Files)
        {
            if (names.Any(piece => path.Contains(piece, StringComparison.Ordinal)))
                return name;
        }
        return "other files";
    }
}
