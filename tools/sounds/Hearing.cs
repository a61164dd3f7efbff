namespace Vesk.Tools;

/// <summary>What a listener would object to in a performed sound.</summary>
public static class Hearing
{
    /// <summary>Seconds. A track is long enough not to be heard coming round, and short enough to be held in memory.</summary>
    public const float ShortestTrack = 45, LongestTrack = 180;

    /// <summary>The bands that the loudness must keep to: a track's overall, an effect's loudest moment.</summary>
    public static readonly (float Least, float Most) TrackAverage = (-21, -18.5f), EffectLoudest = (-41, -13);

    /// <summary>A sound's faults, from one round of it as <see cref="Performance.Record"/> makes it.</summary>
    public static IEnumerable<string> FaultsOf(Sound sound, bool isTrack, Vector2[] once, Levels levels)
    {
        if (levels.Peak < -40)
            yield return "is all but silent";
        if (levels.Peak > -0.5f)
            yield return $"clips, with a peak of {levels.Peak:0.0} dB";
        if (once[0].Length() > 0.02f)
            yield return "clicks as it starts";
        if (once[^1].Length() > 0.001f)
            yield return "clicks as it ends";
        var (least, most) = isTrack ? TrackAverage : EffectLoudest;
        var loudness = isTrack ? levels.Average : levels.Loudest;
        if (loudness < least || loudness > most)
            yield return $"is {(isTrack ? "on average" : "at its loudest")} {loudness:0.0} dB, outside {least} to {most}";
        if (isTrack && sound.Length is < ShortestTrack or > LongestTrack)
            yield return $"lasts {sound.Length:0.0} s, not from {ShortestTrack} to {LongestTrack}";
        if (sound.Loops && SeamOf(sound) is var seam)
        {
            if (seam.Step > seam.StepsAround * 1.2f + 1e-4f)
                yield return $"clicks where it comes round: a step of {seam.Step:0.0000} among ones of {seam.StepsAround:0.0000}";
            if (seam.Jump > seam.JumpsElsewhere + 3)
                yield return $"jumps by {seam.Jump:0.0} dB where it comes round, and by no more than {seam.JumpsElsewhere:0.0} dB elsewhere";
        }
    }

    /// <summary>How a loop goes over from one round to the next.</summary>
    /// <param name="Step">From the last sample to the first, and the steepest step among the samples around.</param>
    /// <param name="Jump">The change in the level of the tones that never stop, in decibels, from the fiftieth of a second before to
    /// the one after; and the greatest such change between any other two fiftieths. Struck tones are struck again, as they were
    /// the first time round, but a held one must go on as if there were no seam.</param>
    public readonly record struct Seam(float Step, float StepsAround, float Jump, float JumpsElsewhere);

    /// <summary>Plays a loop round twice. Only the end of a long piece is still ringing at the seam, so the rest need not be played.</summary>
    public static Seam SeamOf(Sound sound)
    {
        var skipped = Math.Max(0, sound.Length - 25);
        var ending = sound.Notes.Where(note => note.Start >= skipped + 1).Select(note => note with { Start = note.Start - skipped });
        var shortened = sound with { Length = sound.Length - skipped, Notes = [.. sound.Notes.Where(note => note.Start < 1), .. ending] };
        var twice = Performance.Record(shortened, rounds: 2);
        var seam = twice.Length / 2;

        var (jump, elsewhere) = shortened.Notes.Any(note => note.Held == Note.Drone)
            ? LevelJumps(Performance.Record(shortened with { Notes = [.. shortened.Notes.Where(note => note.Held == Note.Drone)] }, rounds: 2))
            : (0, 0);
        return new(StepAt(seam), Enumerable.Range(seam - 500, 1000).Where(at => at != seam).Max(StepAt), jump, elsewhere);

        float StepAt(int at) => (twice[at] - twice[at - 1]).Length();
    }

    /// <summary>The change in level across the middle of a recording, and the greatest change anywhere else.</summary>
    static (float Middle, float Elsewhere) LevelJumps(Vector2[] frames)
    {
        const int Part = Synth.Rate / 50;
        var middle = frames.Length / 2;
        var levels = Enumerable.Range(0, frames.Length / Part - 1).Select(part => middle % Part + part * Part).ToDictionary(
            start => start, start => 10 * MathF.Log10(frames.AsSpan(start, Part).ToArray().Average(frame => frame.LengthSquared()) + 1e-9f));

        // Out of silence every rise is steep; what counts is how far it climbs towards the sound's full level.
        var floor = levels.Values.Max() - 50;
        var jumps = levels.Keys.Where(start => levels.ContainsKey(start + Part)).ToDictionary(
            start => start + Part, start => Math.Abs(Math.Max(levels[start + Part], floor) - Math.Max(levels[start], floor)));
        return (jumps[middle], jumps.Where(jump => jump.Key != middle).Max(jump => jump.Value));
    }

    /// <summary>The sound's outline, a hundredth of a second at a time: two sounds with the same outline are the same.</summary>
    public static float[] Outline(Vector2[] frames) =>
        [.. frames.Chunk(Synth.Rate / 100).Select(part => part.Sum(frame => frame.X + frame.Y * 0.7f) / part.Length)];

    public static bool AreAlike(float[] one, float[] other) =>
        one.Length == other.Length && one.Zip(other).All(pair => Math.Abs(pair.First - pair.Second) < 1e-5f);
}
