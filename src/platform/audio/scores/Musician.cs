using System.Text.RegularExpressions;

namespace Vesk.Platform;

/// <summary>A chord, the one after it, and the bars between which it holds.</summary>
sealed record Harmony(Chord Chord, Chord Next, double Start, double End);

/// <summary>Plays one instrument's line: finds the pitches that its words mean, and plays them a little as a person would.</summary>
sealed partial class Musician(Instrument instrument, Seat seat, Score score, List<Note> notes, Dice dice)
{
    /// <summary>Decibels by which a figure, and each note of a block chord, stay behind a tune.</summary>
    const float Figure = -5, BlockChord = -9;

    const float Accent = 3, Ghost = -7, Downbeat = 1;
    const float LooseSeconds = 0.008f, StrumSeconds = 0.009f;

    readonly Pitch from = seat.from ?? instrument.from;
    int[]? voices;
    Harmony? voiced;

    /// <summary>False if the word is not a note.</summary>
    public bool Play(Mark mark, Scale key, List<Harmony> harmonies, int firstBar, float level)
    {
        if (Word().Match(mark.Word) is not { Success: true, Groups: var parts })
            return false;
        level += parts["touch"].Value switch { "!" => Accent, "?" => Ghost, _ => 0 };
        var name = parts["name"].Value[0];
        var shift = Pitch.Accidental(parts["sign"].Value) + parts["octaves"].Value.Sum(sign => sign == ',' ? -12 : 12);

        if (name is 'o' or (>= '1' and <= '7'))
        {
            var above = (name == 'o' ? 0 : key.Steps[name - '1']) + shift;

            // A tune swells as it climbs.
            Strike(from.Place(key.Tonic) + above, mark.Start, mark.End, level + Math.Clamp(above * 0.12f, -1, 1.5f));
            return true;
        }

        // What is taken from the chord moves with it, even in the middle of a long note.
        foreach (var harmony in harmonies.Where(harmony => harmony.Start < mark.End - 1e-6 && harmony.End > mark.Start + 1e-6))
        {
            var (start, end) = (Math.Max(mark.Start, harmony.Start), Math.Min(mark.End, harmony.End));
            var behind = name == 'x' ? BlockChord : char.IsLower(name) ? Figure : 0;
            foreach (var (index, pitch) in PitchesOf(name, harmony, key).Index())
                Strike(pitch + shift, start, end, level + behind, index * StrumSeconds);
        }
        return true;

        void Strike(int pitch, double start, double end, float decibels, float late = 0)
        {
            var (begins, ends) = (Seconds(firstBar + start), Seconds(firstBar + end));
            decibels += seat.level + dice.Range(-1f, 1f) + (start % 1 == 0 ? Downbeat : 0);
            late += dice.Range(0, LooseSeconds);
            instrument.Play(notes, pitch, begins + late, (ends - begins) * 0.96f, decibels, seat.pan ?? instrument.pan);
        }
    }

    int[] PitchesOf(char name, Harmony harmony, Scale key)
    {
        if (!ReferenceEquals(harmony, voiced))
            (voices, voiced) = (harmony.Chord.Voice(from, voices), harmony);
        var (bass, next) = (from.Place(harmony.Chord.Bass), from.Place(harmony.Next.Bass));
        return name switch
        {
            'x' => voices!,
            'R' => [bass],
            'T' => [new Pitch(bass + 1).Place(harmony.Chord.Third)],
            'F' => [new Pitch(bass + 1).Place(harmony.Chord.Fifth)],
            'W' => [Approach(next, next > bass ? -1 : 1, harmony.Chord, key)],
            _ => [voices![(name - 'a') % 3] + (name - 'a') / 3 * 12],
        };
    }

    /// <summary>A step from the next bass note, on the near side unless that would grind a semitone under the chord.</summary>
    static int Approach(int next, int side, Chord chord, Scale key)
    {
        var near = key.StepFrom(next, side);
        return chord.Upper.Any(note => (note - near - 1) % 12 == 0) ? key.StepFrom(next, -side) : near;
    }

    float Seconds(double bars)
    {
        var beats = bars * score.beats;
        var swung = beats + score.swing * (0.5 - Math.Abs(beats % 1 - 0.5));
        return (float)(swung * 60 / score.tempo);
    }

    [GeneratedRegex("^(?<name>[1-7a-fxoRTFW])(?<sign>[#b]?)(?<octaves>[,']*)(?<touch>[!?]?)$")]
    private static partial Regex Word();
}
