using System.Collections.Concurrent;

namespace Vesk.Platform;

/// <summary>The content files and what has been parsed from them. Any number of games, on any threads, can share one.</summary>
public sealed class ContentLibrary
{
    readonly SortedDictionary<string, Func<string>> files = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<(Type, string), Lazy<(object? Result, Faults Faults)>> parsed = new();

    /// <summary>The files under a folder.</summary>
    public ContentLibrary(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = () => File.ReadAllText(file);
    }

    /// <summary>Files given as text, laid over those of another library if there is one.</summary>
    public ContentLibrary(IEnumerable<(string Path, string Text)> texts, ContentLibrary? over = null)
    {
        foreach (var (path, read) in over?.files ?? [])
            files[path] = read;
        foreach (var (path, text) in texts)
            files[path] = () => text;
    }

    /// <summary>The "content" folder beside the program, or beside the nearest folder above it that has one.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}");
    }

    public bool Has(string path) => files.ContainsKey(path);

    public string Text(string path) => files.TryGetValue(path, out var read) ? read() : throw new FileNotFoundException(null, path);

    /// <summary>The paths of the files at any depth under a folder, in order.</summary>
    public IEnumerable<string> Files(string folder, string extension) => files.Keys.Where(path =>
        path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal));

    public Value? Yaml(string path, Faults faults) => Value.Parse(path, Text(path), faults);

    /// <summary>Parses something once and keeps it. Its faults are reported to everyone who asks for it.</summary>
    public T Cached<T>(string key, Faults faults, Func<Faults, T> parse)
    {
        var (result, found) = parsed.GetOrAdd((typeof(T), key), _ => new(() =>
        {
            var own = new Faults();
            return (parse(own), own);
        })).Value;
        foreach (var fault in found.All)
            faults.Add(fault);
        return (T)result!;
    }
}
