using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>A chord written as a Roman numeral: <c>IV</c>, <c>ii7</c>, <c>bVImaj7</c>, <c>I/3</c>.</summary>
/// <param name="Upper">The three notes that the harmony plays; a chord of four leaves its root to the bass.</param>
sealed partial record Chord(int Root, int Third, int Fifth, int Bass, int[] Upper)
{
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>What each suffix does, in semitones above the root. A third of 0 is left to the numeral's case.</summary>
    static readonly Dictionary<string, (int Third, int Fifth, int Added)> Suffixes = new()
    {
        [""] = (0, 7, 0),
        ["6"] = (0, 7, 9),
        ["7"] = (0, 7, 10),
        ["maj7"] = (0, 7, 11),
        ["add9"] = (0, 7, 2),
        ["sus2"] = (2, 7, 0),
        ["sus4"] = (5, 7, 0),
        ["dim"] = (3, 6, 0),
        ["7b5"] = (0, 6, 10),
    };

    public static Chord? Parse(string text, Scale key)
    {
        var parts = Symbol().Match(text).Groups;
        var degree = Array.IndexOf(Numerals, parts["numeral"].Value.ToUpperInvariant()) + 1;
        if (degree == 0 || !Suffixes.TryGetValue(parts["suffix"].Value, out var shape))
            return null;
        var root = key.Degree(degree) + Pitch.Accidental(parts["sign"].Value);
        var third = root + (shape.Third > 0 ? shape.Third : char.IsUpper(parts["numeral"].Value[0]) ? 4 : 3);
        var bass = parts["bass"].Success ? key.Degree(int.Parse(parts["bass"].Value)) + Pitch.Accidental(parts["bassSign"].Value) : root;
        return new(root, third, root + shape.Fifth, bass, [root + shape.Added, third, root + shape.Fifth]);
    }

    /// <summary>The inversion, low in a register, that the voices reach with the least movement from where they were.</summary>
    public int[] Voice(Pitch from, int[]? before) => Upper
        .Select(lowest => Upper.Select(new Pitch(from.Place(lowest)).Place).Order().ToArray())
        .MinBy(voices => (voices[0] - from.Number) * 0.9f + (before?.Zip(voices, (was, now) => Math.Abs(was - now)).Sum() ?? 0) * 0.5f)!;

    [GeneratedRegex(@"^(?<sign>[#b]?)(?<numeral>[IV]+|[iv]+)(?<suffix>\w*)(/(?<bass>[1-7])(?<bassSign>[#b]?))?$")]
    private static partial Regex Symbol();
}
