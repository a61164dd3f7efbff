using System.Globalization;
using System.Text.Json;

namespace Vesk.Platform;

/// <summary>One flat JSON object on disk, replaced in a single step, with the last good version kept beside it.</summary>
sealed class SaveFile(string path)
{
    readonly string lastGood = Path.ChangeExtension(path, "previous.json");

    // Unreadable files that could not be moved away yet. Nothing is written until they have been.
    readonly List<string> damaged = [];

    // The file that what was read came from, if any.
    string? source;

    /// <summary>What the file holds, else its last good version, else nothing.</summary>
    /// <param name="mended">Whether some values could not have been written back, and were left out.</param>
    public Dictionary<string, object> Read(out bool mended)
    {
        DurableFile.ClearLeftovers(path);
        return ReadFrom([path, lastGood], out mended);
    }

    /// <summary>Sets aside the file that was read, as unreadable after all, and reads the one after it.</summary>
    public Dictionary<string, object> Discard(out bool mended)
    {
        string[] after = source == path ? [lastGood] : [];
        if (source is not null)
            damaged.Add(source);
        TrySetDamagedAside();
        return ReadFrom(after, out mended);
    }

    public void Write(Dictionary<string, object> values)
    {
        // Encoded first: a value that cannot be written fails the write before anything on disk has changed.
        using var bytes = new MemoryStream();
        Encode(values, bytes);
        SetDamagedAside();
        DurableFile.Write(path, bytes.GetBuffer().AsSpan(0, (int)bytes.Length), keepOldAs: lastGood);
    }

    Dictionary<string, object> ReadFrom(string[] files, out bool mended)
    {
        mended = false;
        foreach (var file in files)
        {
            if (Read(file) is { } values)
            {
                source = file;
                mended = LeaveOutWhatCannotBeWritten(values);
                if (mended)
                    damaged.Add(file);
                return values;
            }
        }
        source = null;
        return [];
    }

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Decode(File.ReadAllText(file));
        }
        catch (Exception)
        {
            // Whatever stops it being read, from a bad byte to a file too big to hold, it is kept and the last good one used.
            damaged.Add(file);
        }
        TrySetDamagedAside();
        return null;
    }

    /// <summary>Drops each value that could be read but not written back, such as a text longer than any the writer takes.</summary>
    static bool LeaveOutWhatCannotBeWritten(Dictionary<string, object> values)
    {
        var unwritable = values.Where(entry => !CanBeWritten(entry.Key, entry.Value)).Select(entry => entry.Key).ToList();
        foreach (var key in unwritable)
            values.Remove(key);
        return unwritable is not [];
    }

    static bool CanBeWritten(string key, object value)
    {
        try
        {
            Encode(new() { [key] = value }, Stream.Null);
            return true;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    void TrySetDamagedAside()
    {
        try
        {
            SetDamagedAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The first write tries again, and reports it if it still cannot be done.
        }
    }

    void SetDamagedAside()
    {
        while (damaged is [var file, ..])
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"));
            if (File.Exists(file))
                File.Move(file, names.First(name => !File.Exists(name)));
            damaged.RemoveAt(0);
        }
    }

    static Dictionary<string, object> Decode(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.True or JsonValueKind.False => entry.Value.GetBoolean(),
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number when entry.Value.TryGetSingle(out var number) && float.IsFinite(number) => number,
                _ => throw new JsonException($"\"{entry.Name}\" is not a bool, a number or a string."),
            };
        }
        return values;
    }

    static void Encode(Dictionary<string, object> values, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new() { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case bool flag:
                    writer.WriteBoolean(key, flag);
                    break;
                case int whole:
                    writer.WriteNumber(key, whole);
                    break;
                case float number when float.IsInteger(number):
                    // Without its decimal point the number would come back as an int.
                    writer.WritePropertyName(key);
                    writer.WriteRawValue(number.ToString("F1", CultureInfo.InvariantCulture));
                    break;
                case float number:
                    writer.WriteNumber(key, number);
                    break;
                case string text:
                    writer.WriteString(key, text);
                    break;
            }
        }
        writer.WriteEndObject();
    }
}
