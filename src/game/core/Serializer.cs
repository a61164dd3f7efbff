using System.Text.Json;

namespace Vesk.Game;

/// <summary>A record's stored form: its fields by name as JSON, in Base64. The reader names the type; nothing in a save can.</summary>
public static class Serializer
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string ObjectToStringSerialize(object obj) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(obj, Options));

    /// <summary>Null for no text.</summary>
    /// <exception cref="FormatException">The text is not a record of this type.</exception>
    public static T? Deserialize<T>(string? xmlText) where T : class
    {
        if (string.IsNullOrEmpty(xmlText))
            return null;
        try
        {
            using var json = JsonDocument.Parse(Convert.FromBase64String(xmlText));
            var record = json.Deserialize<T>(Options);

            // Fields may come and go between versions, but a record that shares none with this type is some other record.
            return record is not null && typeof(T).GetFields().Any(field => json.RootElement.TryGetProperty(field.Name, out _))
                ? record
                : throw new FormatException($"This is not a {typeof(T).Name}.");
        }
        catch (JsonException error)
        {
            throw new FormatException($"This is not a {typeof(T).Name}.", error);
        }
    }

    public static T? DeserializeData<T>(string? xmlText) where T : class => Deserialize<T>(xmlText);

    /// <summary>
    /// Reads a record field by field, so that one bad field costs nothing else: a field whose value is not of its type keeps its
    /// fresh value, as does each such entry of a list, and its name is added to <paramref name="bad"/>. Null for no text.
    /// </summary>
    /// <exception cref="FormatException">The text is not a record of this type at all.</exception>
    public static T? DeserializeFields<T>(string? text, List<string> bad) where T : class, new()
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            using var json = JsonDocument.Parse(Convert.FromBase64String(text));
            var fields = typeof(T).GetFields().Where(field => !field.IsStatic && !field.IsInitOnly).ToList();
            if (json.RootElement.ValueKind != JsonValueKind.Object || !fields.Any(field => json.RootElement.TryGetProperty(field.Name, out _)))
                throw new FormatException($"This is not a {typeof(T).Name}.");
            var record = new T();
            foreach (var field in fields)
            {
                if (json.RootElement.TryGetProperty(field.Name, out var value) && Read(value, field.FieldType, bad, field.Name) is { } read)
                    field.SetValue(record, read);
            }
            return record;
        }
        catch (JsonException error)
        {
            throw new FormatException($"This is not a {typeof(T).Name}.", error);
        }
    }

    static object? Read(JsonElement value, Type type, List<string> bad, string name)
    {
        var read = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && value.ValueKind == JsonValueKind.Array
            ? ReadList(value, type, bad, name)
            : ReadOne(value, type);
        if (read is null)
            bad.Add(name);
        return read;
    }

    static object? ReadList(JsonElement array, Type type, List<string> bad, string name)
    {
        var (entry, list) = (type.GetGenericArguments()[0], (System.Collections.IList)Activator.CreateInstance(type)!);
        foreach (var item in array.EnumerateArray())
        {
            var read = ReadOne(item, entry);
            if (read is null)
                bad.Add($"{name}[{list.Count}]");
            list.Add(read ?? (entry.IsValueType ? Activator.CreateInstance(entry) : null));
        }
        return list;
    }

    /// <summary>The value as the type, or null when it is none of it: null itself is no value for any field of a record.</summary>
    static object? ReadOne(JsonElement value, Type type)
    {
        try
        {
            return value.ValueKind == JsonValueKind.Null ? null : value.Deserialize(type, Options);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
