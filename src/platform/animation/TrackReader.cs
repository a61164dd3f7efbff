/*
 * Turns one entry of a state's tracks into tracks ready to play. Read takes the mode and address
 * from the name, brings the value into a list of keys, and has ReadKey read each key once for
 * every number the property consists of. The tracks are made lazily, so ReadKey's faults appear
 * only when the result is enumerated, and again if it is enumerated twice. TimeOf and IsNumber
 * also serve StateScript and Transition.
 */
using System.Globalization;

namespace Vesk.Platform;

/// <summary>Reads a state's tracks. A position, scale or colour becomes one track for each of its numbers.</summary>
static class TrackReader
{
    /// <summary>
    /// The order matters: a part's index here picks the number or colour channel in ReadKey, which
    /// also tells colours by their having three parts.
    /// </summary>
    static readonly Dictionary<string, string[]> Compounds = new()
    {
        ["position"] = ["x", "y"],
        ["scale"] = ["scaleX", "scaleY"],
        ["colour"] = ["red", "green", "blue"],
        ["color"] = ["red", "green", "blue"],
    };

    public static IEnumerable<Track> Read(string name, Value value, Binder binder)
    {
        var mode = name switch { [.., '+'] => TrackMode.Add, [.., '*'] => TrackMode.Multiply, _ => TrackMode.Replace };
        var address = name.TrimEnd('+', '*');
        // The piece after the last dot or colon, or the whole address if there is neither.
        // "lamp:position" gives "position", which becomes "lamp:x" and "lamp:y".
        var property = address[(address.LastIndexOfAny(['.', ':']) + 1)..];
        // In the keys below, a map gives times in seconds, sorted because Track walks them in
        // order, and a list gives places to spread over the clip. A position of [3, 4] is one
        // point, but a scale of [3, 4] is two keys.
        var parts = Compounds.GetValueOrDefault(property, [property]);

        (float Time, Value Value)[] keys = value switch
        {
            MapValue timed => [.. timed.Entries.Select(key => (TimeOf(key.Key, key.Value, binder), key.Value)).OrderBy(key => key.Item1)],
            ListValue { Items: [TextValue x, ..] } when property == "position" && IsNumber(x.Text, out _) => [(0, value)],
            ListValue spread => [.. spread.Items.Select((item, index) => ((float)index, item))],
            _ => [(0, value)],
        };
        // Track reads its first key unconditionally, so a track without keys must not get through.
        if (keys.Length == 0)
            return binder.Fault<Track[]>(value, $"the track {name} has no keys") ?? [];

        return parts.Select((part, index) => new Track(
            address[..^property.Length] + part,
            value.Source,
            [.. keys.Select(key => ReadKey(key.Time, key.Value, index, parts.Length, binder))],
            mode,
            IsSpread: value is ListValue));
    }

    /// <summary>
    /// The invariant culture keeps the dot as the decimal sign whatever the machine's locale.
    /// </summary>
    public static bool IsNumber(string text, out float number) => float.TryParse(text, CultureInfo.InvariantCulture, out number);

    public static float TimeOf(string text, Value place, Binder binder) =>
        IsNumber(text, out var time) && time >= 0 ? time : binder.Fault<float>(place, $"\"{text}\" is not a time in seconds");

    /// <summary>
    /// With two parts, [3, 4, curve] gives 3 to the first, 4 to the second and the curve to both,
    /// while a single "2" serves both. Text with one space, "3 curve", splits into value and curve.
    /// </summary>
    static Keyframe ReadKey(float time, Value value, int part, int parts, Binder binder)
    {
        (Value Word, Value? Ease) key = value switch
        {
            ListValue { Items: { Count: 2 or 3 } pair } when parts == 2 => (pair[part], pair.ElementAtOrDefault(2)),
            TextValue text when text.Text.Split(' ') is [var first, var curve] => (text with { Text = first }, text with { Text = curve }),
            _ => (value, null),
        };
        Ease? ease = key.Ease is null ? null : binder.Read<Ease>(key.Ease);
        if (key.Word is not TextValue { Text: not "" } word)
            return new Keyframe(time, Keyframe.RestWord, binder.Fault<float>(value, "expected one value (a # needs quotes)"), ease);
        // Swapped for the shared instance because IsRest compares references, not text.
        if (word.Text == Keyframe.RestWord.Text)
            return new Keyframe(time, Keyframe.RestWord, 0, ease);
        // NaN marks a word that is no number; Subject.NotANumber looks for it.
        if (parts < 3)
            return new Keyframe(time, word, IsNumber(word.Text, out var number) ? number : float.NaN, ease);

        var colour = binder.Read<Color>(word);
        return new Keyframe(time, word, part switch { 0 => colour.R, 1 => colour.G, _ => colour.B }, ease);
    }
}
