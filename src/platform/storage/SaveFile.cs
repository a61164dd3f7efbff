using System.Globalization;
using System.Text.Json;

namespace Vesk.Platform;

/// <summary>One flat JSON object on disk, replaced in a single step, with the last good version kept beside it.</summary>
sealed class SaveFile(string path)
{
    readonly string lastGood = Path.ChangeExtension(path, "previous.json");
    readonly string temporary = Path.ChangeExtension(path, "tmp");

    // Unreadable files that could not be moved away yet. Nothing is written until they have been.
    readonly List<string> damaged = [];

    public Dictionary<string, object> Read() => Read(path) ?? Read(lastGood) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        SetDamagedAside();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = File.Create(temporary))
        {
            Encode(values, stream);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporary, path, lastGood);
        else
            File.Move(temporary, path);
    }

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Decode(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            damaged.Add(file);
        }
        try
        {
            SetDamagedAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The first write tries again, and reports it if it still cannot be done.
        }
        return null;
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
