namespace Vesk.Platform;

/// <summary>
/// A sound being played, made a block at a time as it is needed. A loop has no seam, because nothing is cut: the first notes
/// are simply struck again while the last still ring.
/// </summary>
public sealed class Performance(Sound sound, bool loop)
{
    readonly List<Voice> sounding = [];
    readonly Stack<Voice> idle = [];
    readonly float[] scratch = new float[Synth.Block];
    readonly Reverb? room = sound.Reverb.Y > 0 ? new(sound.Reverb.X, sound.Reverb.Y) : null;
    readonly int blocksInRound = (int)MathF.Ceiling(sound.Length / Synth.BlockSeconds);
    int block, nextNote, struck;
    bool isRepeat;

    public bool IsOver => block == blocksInRound;

    /// <summary>The whole of a sound, or so many rounds of a loop, as left and right samples.</summary>
    public static Vector2[] Record(Sound sound, int rounds = 1)
    {
        var performance = new Performance(sound, loop: rounds > 1);
        var frames = new Vector2[performance.blocksInRound * rounds * Synth.Block];
        for (var at = 0; at < frames.Length; at += Synth.Block)
            performance.Fill(frames.AsSpan(at, Synth.Block));
        return frames;
    }

    /// <summary>Makes the next <see cref="Synth.Block"/> frames.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        StrikeDueNotes();
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            sounding[i].Play(frames, scratch);
            if (!sounding[i].IsOver)
                continue;
            idle.Push(sounding[i]);
            sounding.RemoveAt(i);
        }
        room?.AddTo(frames);

        var (from, to) = (GainAt(block), GainAt(block + 1));
        for (var i = 0; i < frames.Length; i++)
            frames[i] *= from + (to - from) * (i + 1) / Synth.Block;
        if (++block == blocksInRound && loop)
            (block, nextNote, isRepeat) = (0, 0, true);
    }

    /// <summary>Whatever still rings as a sound ends is faded out.</summary>
    float GainAt(int at) =>
        loop ? sound.Gain : sound.Gain * Maths.Clamp01((blocksInRound - at) * Synth.BlockSeconds / Math.Min(0.4f, sound.Length / 4));

    void StrikeDueNotes()
    {
        for (; nextNote < sound.Notes.Count && sound.Notes[nextNote].Start < (block + 1) * Synth.BlockSeconds; nextNote++)
        {
            var note = sound.Notes[nextNote];
            if (isRepeat && note.Held == Note.Drone)
                continue;
            var voice = idle.TryPop(out var spare) ? spare : new Voice();
            voice.Start(note, sound.Length, ++struck);
            sounding.Add(voice);
        }
    }
}
