/*
 * Turns reusable object descriptions into plain maps. ReadAll gathers them by name from the
 * content files, with the parameters split from the body, and SceneFiles calls Expand for each
 * use. Expand settles every argument first and then rebuilds the body through Fill, which calls
 * itself for nested lists and maps. The stored body is not changed, so one prefab can serve many
 * uses.
 */
using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>
/// An object written once and used many times. "$name" in it stands for a parameter's whole value, "${name}" for its text
/// within a longer one. A parameter whose default is <c>required</c> must be given; an entry that comes out null is left out.
/// </summary>
sealed partial record Prefab(string Name, MapValue Parameters, MapValue Body)
{
    /// <summary>Every prefab under scenes/prefabs, where each file is a map from name to prefab.</summary>
    public static Dictionary<string, Prefab> ReadAll(ContentLibrary content, Faults faults)
    {
        var prefabs = new Dictionary<string, Prefab>();
        foreach (var path in content.Files("scenes/prefabs", ".yaml"))
        {
            var file = content.Yaml(path, faults);
            if (file is not (MapValue or null))
                faults.Add(file.Source, "expected prefabs by name");
            // A file that is empty or not a map gives no entries here, so the remaining files are
            // still read.
            foreach (var (name, value) in (file as MapValue)?.Entries ?? new Dictionary<string, Value>())
            {
                if (value is not MapValue body || body["params"] is not (MapValue or null))
                    faults.Add(value.Source, "expected an object, with its params as a map");
                else if (!prefabs.TryAdd(name, new Prefab(name, body["params"] as MapValue ?? MapValue.Empty(body.Source), Without(body, "params"))))
                    faults.Add(value.Source, $"there is already a prefab \"{name}\"");
            }
        }
        // Where two prefabs share a name, the one from the earlier path, in ordinal order, is kept
        // and the later one is reported.
        return prefabs;
    }

    /// <summary>
    /// SceneFiles asks this so that an argument is not also read as a component or a setting of the
    /// object.
    /// </summary>
    public bool Takes(string key) => Parameters.Entries.ContainsKey(key);

    /// <summary>The body with the arguments of one use filled in.</summary>
    public MapValue Expand(MapValue use, Faults faults)
    {
        var arguments = new Dictionary<string, Value>();
        foreach (var (name, fallback) in Parameters.Entries)
        {
            // Only the bare word counts; a quoted "required" is an ordinary default. After the
            // fault the word itself stands in as the argument, so expansion can go on.
            if (use[name] is null && fallback is TextValue { Text: "required", IsQuoted: false })
                faults.Add(use.Source, $"{Name} needs \"{name}\"");
            // A default is filled from the arguments settled so far, so it can use only parameters
            // listed before it. A value given by the use goes in as written, without being filled.
            arguments[name] = use[name] ?? Fill(fallback);
        }
        return (MapValue)Fill(Body);

        // The whole-parameter case comes first because it keeps the argument's kind, map or list
        // included. With size 3, "$size" gives that value itself, while "box${size}" gives the new
        // text "box3", placed at the line of the use.
        Value Fill(Value value) => value switch
        {
            TextValue text when WholeParameter().IsMatch(text.Text) => Argument(text.Text[1..], text),
            TextValue text when text.Text.Contains("${") => new TextValue(use.Source, FillText(text.Text, text), true),
            ListValue list => list with { Items = [.. list.Items.Select(Fill).Where(item => item is not TextValue { IsNull: true })] },
            MapValue map => FillMap(map),
            _ => value,
        };

        MapValue FillMap(MapValue map)
        {
            var entries = new OrderedDictionary<string, Value>();
            foreach (var (key, entry) in map.Entries)
            {
                // Keys take "${name}" too. If two keys come out the same, the later entry replaces
                // the earlier.
                if (Fill(entry) is var filled and not TextValue { IsNull: true })
                    entries[FillText(key, entry)] = filled;
            }
            return new MapValue(map.Source, entries);
        }

        // An argument that is a map or a list has no text to insert, so "${name}" stays as it is.
        string FillText(string text, Value where) => InnerParameter().Replace(text, match =>
            Argument(match.Groups[1].Value, where) is TextValue argument ? argument.Text : match.Value);

        Value Argument(string name, Value where)
        {
            if (arguments.TryGetValue(name, out var argument))
                return argument;
            faults.Add(where.Source, $"{Name} has no parameter \"{name}\"");
            // YAML's null stands in for the unknown parameter, so that the rest of the body is
            // still checked.
            return new TextValue(where.Source, "~");
        }
    }

    static MapValue Without(MapValue map, string key) =>
        map with { Entries = new OrderedDictionary<string, Value>(map.Entries.Where(entry => entry.Key != key)) };

    /// <summary>
    /// Only word characters count, so "$a-b" is plain text and not a parameter.
    /// </summary>
    [GeneratedRegex(@"^\$\w+$")]
    private static partial Regex WholeParameter();

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex InnerParameter();
}
