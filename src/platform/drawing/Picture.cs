using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>
/// An SVG file under art/, or one element of it: "port/props" or "port/props#lamp". An element is drawn without its own
/// transform, so a sheet can lay its parts out side by side. The SVG's (0, 0) lies on the object's origin.
/// </summary>
/// <param name="File">The path within the content folder.</param>
/// <param name="Part">The element's id, or null for the whole file.</param>
public sealed partial record Picture(string File, string? Part) : IContentValue<Picture>
{
    /// <summary>SVG pixels to a world unit. On the canvas a pixel is a unit.</summary>
    public const float PixelsPerUnit = 100;

    public static Picture? Read(Value value, Binder binder)
    {
        if (value is not TextValue { Text: var name })
            return binder.Fault<Picture>(value, "expected a picture such as port/props#lamp");
        return Find(binder.Content, name) ?? binder.Fault<Picture>(value, $"there is no picture \"{name}\"");
    }

    /// <summary>The picture of that name, or null. The same name always gives the same instance.</summary>
    public static Picture? Find(ContentLibrary content, string name)
    {
        var parts = name.Split('#', 2);
        var file = $"art/{parts[0]}.svg";
        var picture = content.Has(file) ? PartsOf(content, file).GetValueOrDefault(parts is [_, var id] ? id : "") : null;
        if (picture is not null)
            Found(content).TryAdd(name, picture);
        return picture;
    }

    /// <summary>Every picture that has been asked for so far, for a host to read ahead or to check.</summary>
    public static IEnumerable<Picture> InUse(ContentLibrary content) => Found(content).Values;

    public override string ToString() => File["art/".Length..^".svg".Length] + (Part is null ? "" : $"#{Part}");

    static ConcurrentDictionary<string, Picture> Found(ContentLibrary content) =>
        content.Cached("", new Faults(), _ => new ConcurrentDictionary<string, Picture>());

    static Dictionary<string, Picture> PartsOf(ContentLibrary content, string file) => content.Cached(file, new Faults(), _ =>
    {
        var pictures = new Dictionary<string, Picture> { [""] = new(file, null) };
        foreach (Match id in ElementId().Matches(content.Text(file)))
            pictures.TryAdd(id.Groups[1].Value, new Picture(file, id.Groups[1].Value));
        return pictures;
    });

    [GeneratedRegex("""\sid=["']([^"']+)["']""")]
    private static partial Regex ElementId();
}
