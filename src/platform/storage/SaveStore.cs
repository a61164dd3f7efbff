namespace Vesk.Platform;

/// <summary>
/// Bools, ints, floats and strings by key. Writes stay in memory until <see cref="Flush"/>, which the engine calls as each frame
/// ends, so whatever changed in one frame reaches the disk together or not at all.
/// </summary>
public sealed class SaveStore
{
    const int FlushesBetweenRetries = 60;

    readonly Dictionary<string, object> values;
    readonly SaveFile? file;
    bool changed;
    bool failing;
    int flushesUntilRetry;

    /// <summary>A store that lives in memory only, empty or holding a copy of <paramref name="values"/>.</summary>
    public SaveStore(IReadOnlyDictionary<string, object>? values = null) => this.values = values is null ? [] : new(values);

    SaveStore(SaveFile file)
    {
        this.file = file;
        values = file.Read(out changed);
    }

    /// <summary>Raised when writing starts to fail, and not again until a write has succeeded.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>The game's folder under <c>$XDG_DATA_HOME</c>, or else in the system's usual place.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } home
            ? home
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "vesk");

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>A store kept in the JSON file at <paramref name="path"/>, which need not exist yet.</summary>
    public static SaveStore Open(string path) => new(new SaveFile(path));

    public bool Has(string key) => values.ContainsKey(key);

    public object? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>The stored value, or <paramref name="otherwise"/> when the key is missing or holds another type.</summary>
    public T Get<T>(string key, T otherwise) => Get(key) is T value ? value : otherwise;

    public void Set(string key, object value)
    {
        if (value is not (bool or int or string) && !(value is float number && float.IsFinite(number)))
            throw new ArgumentException($"\"{key}\" must be a bool, an int, a finite float or a string, not {value}.", nameof(value));
        if (value.Equals(Get(key)))
            return;
        values[key] = value;
        changed = true;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>
    /// Treats what was read as unreadable after all, for a reason only its reader can see. On disk the file is set aside like any
    /// damaged one, and the store then holds its last good version, or nothing. False when it holds nothing.
    /// </summary>
    public bool Discard()
    {
        values.Clear();
        if (file is not null)
        {
            foreach (var (key, value) in file.Discard(out _))
                values[key] = value;
        }
        changed = true;
        return values.Count > 0;
    }

    /// <summary>Writes what changed. After a failure it retries about once a second, or at once when <paramref name="urgent"/>.</summary>
    public void Flush(bool urgent = false)
    {
        if (!changed || file is null || (failing && !urgent && --flushesUntilRetry > 0))
            return;
        try
        {
            file.Write(values);
            changed = failing = false;
        }
        catch (Exception error)
        {
            // Whatever the cause, the old file is whole and play goes on.
            flushesUntilRetry = FlushesBetweenRetries;
            if (failing)
                return;
            failing = true;
            WriteFailed?.Invoke(error);
        }
    }
}
