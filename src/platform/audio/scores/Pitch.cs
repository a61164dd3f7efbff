using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>A note's name and octave, such as <c>F#4</c> or <c>Bb2</c>, as semitones with middle C at 60.</summary>
readonly partial record struct Pitch(int Number) : IContentValue<Pitch>
{
    public static Pitch Read(Value value, Binder binder) =>
        Parse((value as TextValue)?.Text ?? "") ?? binder.Fault<Pitch>(value, "expected a note such as F#4");

    public static Pitch? Parse(string text) => Name().Match(text) is { Success: true, Groups: var parts }
        ? new Pitch("C D EF G A B".IndexOf(text[0]) + Accidental(parts[1].Value) + 12 * (int.Parse(parts[2].Value) + 1))
        : null;

    public static int Accidental(string sign) => sign switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The first pitch from this one upwards that has the same name as another.</summary>
    public int Place(int pitch) => Number + ((pitch - Number) % 12 + 12) % 12;

    [GeneratedRegex("^[A-G]([#b]?)([0-8])$")]
    private static partial Regex Name();
}
