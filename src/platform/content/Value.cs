using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vesk.Platform;

/// <summary>A piece of a YAML file that remembers where it was written. It never changes, so games can share it.</summary>
public abstract record Value(Source Source)
{
    /// <summary>The value of a file; an empty list for an empty file, and null, with a fault, for one that is not YAML.</summary>
    public static Value? Parse(string file, string text, Faults faults)
    {
        var parser = new Parser(new StringReader(text));
        var anchors = new Dictionary<AnchorName, Value>();
        var here = new Source(file, 1);
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new ListValue(here, []);
            var document = Read();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return document;
        }
        catch (Exception fault) when (fault is YamlException or InvalidOperationException)
        {
            faults.Add(fault is YamlException yaml ? new Source(file, (int)yaml.Start.Line) : here, fault.Message);
            return null;
        }

        Value Read()
        {
            var start = parser.Consume<ParsingEvent>();
            var source = here = new Source(file, (int)start.Start.Line);
            var value = start switch
            {
                Scalar scalar => new TextValue(source, scalar.Value, scalar.Style != ScalarStyle.Plain),
                SequenceStart => ReadList(source),
                MappingStart => ReadMap(source),
                AnchorAlias alias when anchors.TryGetValue(alias.Value, out var earlier) => earlier,
                _ => throw new YamlException(start.Start, start.End, "a value is expected here"),
            };
            if (start is NodeEvent { Anchor.IsEmpty: false } named)
                anchors[named.Anchor] = value;
            return value;
        }

        ListValue ReadList(Source source)
        {
            var items = new List<Value>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                items.Add(Read());
            return new ListValue(source, items);
        }

        MapValue ReadMap(Source source)
        {
            var entries = new OrderedDictionary<string, Value>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = parser.Consume<Scalar>();
                if (!entries.TryAdd(key.Value, Read()))
                    faults.Add(new Source(file, (int)key.Start.Line), $"\"{key.Value}\" is written twice");
            }
            return new MapValue(source, entries);
        }
    }
}

/// <summary>A word, a number or a string.</summary>
public sealed record TextValue(Source Source, string Text, bool IsQuoted = false) : Value(Source)
{
    public bool IsNull => !IsQuoted && Text is ("~" or "null");
}

/// <summary>A YAML sequence.</summary>
public sealed record ListValue(Source Source, IReadOnlyList<Value> Items) : Value(Source);

/// <summary>A YAML mapping, in the order it was written.</summary>
public sealed record MapValue(Source Source, IReadOnlyDictionary<string, Value> Entries) : Value(Source)
{
    public Value? this[string key] => Entries.GetValueOrDefault(key);

    public static MapValue Empty(Source source) => new(source, new OrderedDictionary<string, Value>());

    /// <summary>This map with the entries of another laid over it.</summary>
    public MapValue With(MapValue changes)
    {
        var merged = new OrderedDictionary<string, Value>(Entries);
        foreach (var (key, value) in changes.Entries)
            merged[key] = value;
        return new MapValue(changes.Source, merged);
    }
}
