namespace Vesk.Platform;

/// <summary>A key, such as <c>F# minor</c> or <c>D dorian</c>.</summary>
sealed record Scale(int Tonic, int[] Steps) : IContentValue<Scale>
{
    static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
    };

    public static Scale? Read(Value value, Binder binder) =>
        (value as TextValue)?.Text.Split(' ') is [var name, var mode] && Pitch.Parse(name + "4") is { } tonic && Modes.ContainsKey(mode)
            ? new Scale(tonic.Number, Modes[mode])
            : binder.Fault<Scale>(value, $"expected a note and one of {string.Join(", ", Modes.Keys)}");

    /// <summary>The pitch of a degree, counted from 1.</summary>
    public int Degree(int degree) => Tonic + Steps[degree - 1];

    /// <summary>The next note of the scale above (1) or below (-1) a pitch.</summary>
    public int StepFrom(int pitch, int direction) =>
        Steps.Contains(new Pitch(0).Place(pitch + direction - Tonic)) ? pitch + direction : pitch + 2 * direction;
}
