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
}
