/*
 * Holds what one source says of a state, with null for whatever it leaves unsaid, so that scripts
 * can be laid over each other. Read goes through a map key by key and sends tracks and event times
 * to TrackReader; Entries, Word and Items settle the shape of a value first. With then merges two
 * scripts: single settings and tracks give way to the later script, while events add up.
 */
namespace Vesk.Platform;

/// <summary>What one file, or the scene, says about a state. Whatever it leaves out stays as it was said before.</summary>
sealed record StateScript
{
    /// <summary>The time of an event written "end".</summary>
    public const float End = float.PositiveInfinity;

    public Source Source { get; init; }
    /// <summary>
    /// With doesn't carry this over, so it has to be followed before merging.
    /// </summary>
    public string? Like { get; init; }
    public float? Length { get; init; }
    /// <summary>
    /// Null differs from false here: a later script that writes false overrides an earlier true,
    /// and one that is silent doesn't.
    /// </summary>
    public bool? Loop { get; init; }
    public Ease? Ease { get; init; }
    public float? Fade { get; init; }
    public TextValue? Speed { get; init; }
    public TextValue? Next { get; init; }
    /// <summary>
    /// With lists the later script's tracks first, its last one leading, and keeps the first of
    /// each address. A later "x" so replaces an earlier "x" and leaves "y" alone. The mode is no
    /// part of the address, so "x+" replaces "x" too.
    /// </summary>
    public IReadOnlyList<Track> Tracks { get; init; } = [];
    /// <summary>
    /// In the order written, earlier scripts first; nothing here sorts them by time.
    /// </summary>
    public IReadOnlyList<(float Time, Value Call)> Events { get; init; } = [];

    public static StateScript Read(Value value, Binder binder)
    {
        var script = new StateScript { Source = value.Source };
        // Bare text is short for a map with only "like": "walk" means the same as like: walk.
        // Empty text goes on to Entries, which faults it as no map.
        if (value is TextValue { Text: not "" } alias)
            return script with { Like = alias.Text };

        foreach (var (key, entry) in Entries(value, binder))
        {
            script = key switch
            {
                "like" => script with { Like = binder.Read<string>(entry) },
                "length" => script with { Length = binder.Read<float>(entry) },
                "loop" => script with { Loop = binder.Read<bool>(entry) },
                "ease" => script with { Ease = binder.Read<Ease>(entry) },
                "fade" => script with { Fade = binder.Read<float>(entry) },
                "speed" => script with { Speed = Word(entry, binder) },
                "next" => script with { Next = Word(entry, binder) },
                "tracks" => script with { Tracks = [.. Entries(entry, binder).SelectMany(t => TrackReader.Read(t.Key, t.Value, binder))] },
                "events" => script with { Events = [.. Entries(entry, binder).SelectMany(e => ReadEvents(e.Key, e.Value, binder))] },
                _ => binder.Fault<StateScript>(entry, $"a state has no \"{key}\"") ?? script,
            };
        }
        return script;
    }

    /// <summary>
    /// Null counts as an empty map without a fault; anything else that isn't a map is faulted.
    /// Callers can loop over the result either way.
    /// </summary>
    public static IReadOnlyDictionary<string, Value> Entries(Value? value, Binder binder) =>
        (value is null or MapValue ? (MapValue?)value : binder.Fault<MapValue>(value, "expected a map"))?.Entries
        ?? MapValue.Empty(default).Entries;

    public static TextValue? Word(Value value, Binder binder) => value as TextValue ?? binder.Fault<TextValue>(value, "expected one value");

    /// <summary>
    /// A lone value counts as a list of one, so an event time can hold one call or several.
    /// </summary>
    public static IReadOnlyList<Value> Items(Value? value) => value switch { null => [], ListValue list => list.Items, _ => [value] };

    /// <summary>This state with what a later script says laid over it.</summary>
    public StateScript With(StateScript later) => new()
    {
        Source = later.Source,
        Length = later.Length ?? Length,
        Loop = later.Loop ?? Loop,
        Ease = later.Ease ?? Ease,
        Fade = later.Fade ?? Fade,
        Speed = later.Speed ?? Speed,
        Next = later.Next ?? Next,
        Tracks = [.. later.Tracks.Reverse().Concat(Tracks).DistinctBy(track => track.Address)],
        Events = [.. Events, .. later.Events],
    };

    /// <summary>
    /// Each call under a time becomes its own event: two calls under "0.5" give two events at 0.5.
    /// "end" turns into infinity, which no clip time reaches.
    /// </summary>
    static IEnumerable<(float, Value)> ReadEvents(string time, Value calls, Binder binder) =>
        Items(calls).Select(call => (time == "end" ? End : TrackReader.TimeOf(time, call, binder), call));
}
