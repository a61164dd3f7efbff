namespace Vesk.Platform;

/// <summary>An effect or a piece of music, ready to perform.</summary>
/// <param name="Notes">In the order they start.</param>
/// <param name="Length">Seconds until it ends or comes round again.</param>
/// <param name="Loops">Whether it is written to be played round and round.</param>
/// <param name="Reverb">How many seconds the room rings, and how much of it is heard.</param>
public sealed record Sound(IReadOnlyList<Note> Notes, float Length, bool Loops, float Gain, Vector2 Reverb);

/// <summary>One tone played once.</summary>
/// <param name="Held">Seconds until it is released. A drone is held for ever, and is not struck again when the sound repeats.</param>
/// <param name="Hertz">The pitch, for a tone without one of its own.</param>
public readonly record struct Note(Tone Tone, float Start, float Held, float Hertz, float Gain, float Pan)
{
    public const float Drone = float.PositiveInfinity;

    /// <summary>Multiplies the tone's frequencies, filters included.</summary>
    public float Shift { get; init; } = 1;

    /// <summary>Adds the note to a list: twice, if its tone is a chorus.</summary>
    internal void AddTo(List<Note> notes)
    {
        if (Tone.chorus == 0)
        {
            notes.Add(this);
            return;
        }

        // An uneven pair shimmers, where an even one would throb down to silence.
        foreach (var (side, share) in new[] { (-0.7f, 0.85f), (1.3f, 0.53f) })
            notes.Add(this with { Shift = Shift * MathF.Pow(2, side * Tone.chorus / 1200), Pan = Pan + side * 0.5f, Gain = Gain * share });
    }
}
