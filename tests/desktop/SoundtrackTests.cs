using System.Diagnostics;
using System.Numerics;
using Vesk.Desktop;
using Vesk.Game;
using static Vesk.Game.SoundsManager;

namespace Vesk.Tools.Tests;

/// <summary>Performs every sound in the game and measures it, and listens to the game itself.</summary>
public class SoundtrackTests
{
    const float TrackVolume = 0.6f;

    static readonly SoundLibrary Library = SoundLibrary.Of(new ContentLibrary(ContentLibrary.FindFolder()));

    /// <summary>
    /// The real game, heard through the machine's sound server: a track, a cross-fade into another, effects over it, and the
    /// two switches of the settings. Each sound is found in the recording by its shape, and how loud it is heard is measured.
    /// </summary>
    [Fact]
    public void TheGameIsHeardWithItsMusicCrossFadesAndEffectsAndTheSwitchesSilenceThem()
    {
        VirtualDisplay.Use();
        using var server = new SoundServer();
        var saves = Directory.CreateTempSubdirectory("vesk-saves");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", saves.FullName);
        var asked = new Dictionary<string, double>();
        float[] heard;
        try
        {
            using var recording = server.Record();
            // Seconds of game time after the main scene has loaded, by when it has settled on its own music. Game time, since the
            // fades keep it, and it falls behind real time while a loaded machine draws slower than ten frames a second.
            var script = new (double At, string Step, Action<Engine> Take)[]
            {
                (3.5, "cell", engine => Sounds(engine).ChangeBGM(BGMType.Part1)),
                (7.5, "shore", engine => Sounds(engine).ChangeBGM(BGMType.CreditBGM)),
                (11, "door", engine => Sounds(engine).PlaySoundsFx(SoundsType.DOOR)),
                (13, "music off", engine => Switch(engine, music: false, effects: true)),
                (14, "gunshot", engine => Sounds(engine).PlaySoundsFx(SoundsType.gunShot)),
                (16, "effects off", engine => Switch(engine, music: false, effects: false)),
                (16.5, "unheard gunshot", engine => Sounds(engine).PlaySoundsFx(SoundsType.gunShot)),
                (18, "music on", engine => Switch(engine, music: true, effects: false)),
                (20, "end", engine => engine.Host.Quit()),
            };
            var (mainAt, next, sinceStart) = (default(double?), 0, Stopwatch.StartNew());
            Launch.Play(new ContentLibrary(ContentLibrary.FindFolder()), _ => { }, engine =>
            {
                if (sinceStart.Elapsed.TotalMinutes > 2)
                    engine.Host.Quit();
                if (engine.Scene.Name != VeskGame.MainScene)
                    return;
                mainAt ??= engine.Clock.Time;
                for (; next < script.Length && engine.Clock.Time - mainAt >= script[next].At; next++)
                {
                    script[next].Take(engine);
                    asked[script[next].Step] = recording.Clock.Elapsed.TotalSeconds;
                }
            });
            heard = recording.Stop();
            Assert.Equal(script.Length, next);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            saves.Delete(recursive: true);
        }

        // The recorder starts late by a moment that is not known, and a track later still, while its score is read.
        var listener = new Listener(heard);
        var (cell, shore) = (listener.Find(Opening("cell", 8), asked["cell"]), listener.Find(Opening("shore", 16), asked["shore"]));
        var (door, gunshot) = (listener.Find(Opening("door"), asked["door"]), listener.Find(Opening("gunshot"), asked["gunshot"]));
        // An order reaches the speakers within a frame and a block or two of the device's, and a device that falls behind under load
        // goes on a little later; so each moment is known to within a margin.
        var latency = door.Start - asked["door"];
        Assert.Equal(latency, gunshot.Start - asked["gunshot"], 0.25);
        Assert.All([cell.Start - asked["cell"], shore.Start - asked["shore"]], late => Assert.InRange(late - latency, -0.3, 1.5));
        double Heard(string step) => asked[step] + latency;
        const double Margin = 0.3;

        // The first track, at its volume. Here and below, the first room's own sound is heard too, until effects are off.
        Assert.Equal(TrackVolume, listener.Fit(cell.Start + 2, shore.Start, listener.Refind(cell, cell.Start + 2, shore.Start))[0], 0.03f);

        // One track gives way to the other gradually, and for a while both are heard, all before the door.
        var fade = listener.Gains(shore.Start - 0.3, door.Start - 0.2, cell, shore);
        Assert.Equal([TrackVolume, 0], fade[0].Gains, (expected, gain) => Math.Abs(expected - gain) < 0.1f);
        Assert.Equal([0, TrackVolume], fade[^1].Gains, (expected, gain) => Math.Abs(expected - gain) < 0.1f);
        Assert.Contains(fade, window => window.Gains.All(gain => gain > 0.2f));
        var changing = fade.Count(window => window.Gains[1] is > 0.1f and < 0.5f) * Listener.WindowSeconds;
        Assert.InRange(changing, 0.4, 4);

        // An effect over the music, at its own volume; then the music is silenced, and a gunshot is heard alone.
        Assert.Equal(1, listener.Fit(door.Start, door.Start + 0.3, shore, door)[1], 0.1f);
        Assert.Equal(0, listener.Fit(Heard("music off") + Margin, Heard("effects off") - Margin, shore, gunshot)[0], 0.05f);
        Assert.Equal(1, listener.Fit(gunshot.Start, gunshot.Start + 0.3, shore, gunshot)[1], 0.1f);

        // With both switches off, nothing at all, though a gunshot was asked for; then the music is back where it had got to.
        var (quietFrom, quietTo) = (Heard("effects off") + Margin, Heard("music on") - Margin);
        var quiet = Enumerable.Range(0, (int)((quietTo - quietFrom) * 10)).Select(part => quietFrom + part * 0.1)
            .Select(from => (From: from, Level: listener.Decibels(from, from + 0.1)));
        Assert.All(quiet, part => Assert.InRange(part.Level, -400, -90));
        var (backFrom, backTo) = (Heard("music on") + Margin, Heard("end") - Margin);
        var back = listener.Refind(shore, backFrom, backTo);
        Assert.InRange(back.Start - shore.Start, -0.25, 0.25);
        Assert.Equal(TrackVolume, listener.Fit(backFrom, backTo, back)[0], 0.03f);
    }

    static SoundsManager Sounds(Engine engine) => engine.Scene.First<SoundsManager>()!;

    static void Switch(Engine engine, bool music, bool effects)
    {
        var data = engine.Scene.First<GameManager>()!.data;
        (data.BGM, data.FX) = (music, effects);
        Sounds(engine).CheckSetting();
    }

    /// <summary>The first seconds of a sound as the game plays it, in one channel.</summary>
    static float[] Opening(string name, float seconds = float.PositiveInfinity)
    {
        var sound = Library.Load(name);
        if (seconds < sound.Length)
            sound = sound with { Length = seconds + 1, Notes = [.. sound.Notes.Where(note => note.Start < seconds + 1)] };
        var frames = Performance.Record(sound);
        return [.. frames.Take((int)(Math.Min(seconds, sound.Length) * Synth.Rate)).Select(frame => (frame.X + frame.Y) / 2)];
    }

    [Fact]
    public void EffectsAreCleanDistinctAndWithinARangeOfLoudness() => CheckAll(Library.Effects, isTrack: false);

    [Fact]
    public void TracksAreCleanDistinctLongAndEquallyLoud() => CheckAll(Library.Tracks, isTrack: true);

    /// <summary>None is silent, clips, clicks at its ends or where it comes round, or is as loud or shaped as another.</summary>
    static void CheckAll(IEnumerable<string> names, bool isTrack)
    {
        var (heard, outlines) = (new HashSet<Levels>(), new List<float[]>());
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            var sound = Library.Load(name);
            var once = Performance.Record(sound);
            var levels = Levels.Of(once);
            Assert.Empty(Hearing.FaultsOf(sound, isTrack, once, levels));
            Assert.True(heard.Add(levels), "another sound is just as loud");
            var outline = Hearing.Outline(once);
            Assert.DoesNotContain(outlines, other => Hearing.AreAlike(other, outline));
            outlines.Add(outline);
        });
    }
}

/// <summary>Finds known sounds in a recording, and how loud each of them is heard there.</summary>
sealed class Listener(float[] heard)
{
    public const double WindowSeconds = 0.1;

    /// <summary>A sound and the frame of the recording where it starts.</summary>
    public sealed record Placed(float[] Frames, int At)
    {
        public double Start => (double)At / Synth.Rate;
    }

    /// <summary>The gain of each sound in a window of time.</summary>
    public sealed record Window(double Start, float[] Gains);

    /// <summary>Where a sound lines up best with the recording, from four seconds before it was asked for to one and a half after.</summary>
    public Placed Find(float[] sound, double asked)
    {
        var from = Math.Max(0, (int)((asked - 4) * Synth.Rate));
        return new(sound, from + BestLag(sound, from, Math.Min(heard.Length - from, (int)(5.5 * Synth.Rate))));
    }

    /// <summary>
    /// Lines a placed sound up again with a stretch of the recording, within a third of a second: a device that falls behind under
    /// load plays a moment of silence and goes on later.
    /// </summary>
    public Placed Refind(Placed placed, double from, double to)
    {
        const int Slack = Synth.Rate / 3;
        var (start, end) = ((int)(from * Synth.Rate) - placed.At, (int)(to * Synth.Rate) - placed.At);
        if (Math.Min(placed.Frames.Length, end) - Math.Max(0, start) < Synth.Rate / 100)
            return placed;
        var part = placed.Frames[Math.Max(0, start)..Math.Min(placed.Frames.Length, end)];
        var searched = Math.Max(0, placed.At + Math.Max(0, start) - Slack);
        return placed with { At = searched + BestLag(part, searched, 2 * Slack) - Math.Max(0, start) };
    }

    /// <summary>The lag, from a frame of the recording and up to a reach, at which a sound's product with it is greatest.</summary>
    int BestLag(float[] sound, int from, int reach)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)(reach + sound.Length));
        var (them, it) = (new Complex[size], new Complex[size]);
        for (var i = 0; i < size && from + i < heard.Length; i++)
            them[i] = heard[from + i];
        for (var i = 0; i < sound.Length; i++)
            it[i] = sound[i];
        Transform(them, inverse: false);
        Transform(it, inverse: false);
        for (var i = 0; i < size; i++)
            them[i] *= Complex.Conjugate(it[i]);
        Transform(them, inverse: true);
        return Enumerable.Range(0, reach).MaxBy(lag => them[lag].Real);
    }

    /// <summary>Each sound's usual gain between two moments: the median of its gains a tenth of a second at a time.</summary>
    public float[] Fit(double from, double to, params Placed[] sounds)
    {
        var windows = Gains(from, to, sounds);
        return [.. sounds.Select((_, i) => windows.Select(window => window.Gains[i]).Order().ElementAt(windows.Count / 2))];
    }

    /// <summary>Fits the recording, a tenth of a second at a time, as a sum of the sounds, each lined up again and given its own gain.</summary>
    public List<Window> Gains(double from, double to, params Placed[] sounds)
    {
        var length = (int)(WindowSeconds * Synth.Rate);
        var windows = new List<Window>();
        var placed = sounds;
        for (var start = (int)(from * Synth.Rate); start + length <= Math.Min(to * Synth.Rate, heard.Length); start += length)
        {
            // A tenth of a second of a held note lines up almost as well a period away, so a whole second is lined up.
            sounds = [.. placed.Select(sound => Refind(sound, (double)start / Synth.Rate - 0.45, (double)(start + length) / Synth.Rate + 0.45))];
            var (products, matches) = (new double[sounds.Length, sounds.Length], new double[sounds.Length]);
            for (var frame = start; frame < start + length; frame++)
            {
                for (var i = 0; i < sounds.Length; i++)
                {
                    matches[i] += Sample(sounds[i], frame) * heard[frame];
                    for (var j = 0; j < sounds.Length; j++)
                        products[i, j] += Sample(sounds[i], frame) * Sample(sounds[j], frame);
                }
            }
            windows.Add(new((double)start / Synth.Rate, Solve(products, matches)));
        }
        Assert.NotEmpty(windows);
        return windows;
    }

    /// <summary>The power of the recording between two moments, in decibels.</summary>
    public double Decibels(double from, double to)
    {
        var part = heard.AsSpan((int)(from * Synth.Rate), (int)((to - from) * Synth.Rate));
        var power = 0.0;
        foreach (var sample in part)
            power += sample * sample;
        return 10 * Math.Log10(power / part.Length + 1e-30);
    }

    static float Sample(Placed sound, int frame) => frame - sound.At is var at && at >= 0 && at < sound.Frames.Length ? sound.Frames[at] : 0;

    /// <summary>Least squares, by elimination. A sound that is silent in the window has no gain there.</summary>
    static float[] Solve(double[,] products, double[] matches)
    {
        var count = matches.Length;
        var gains = new float[count];
        var live = Enumerable.Range(0, count).Where(i => products[i, i] > 1e-12).ToArray();
        var (m, v) = (new double[live.Length, live.Length], live.Select(i => matches[i]).ToArray());
        for (var i = 0; i < live.Length; i++)
            for (var j = 0; j < live.Length; j++)
                m[i, j] = products[live[i], live[j]];
        for (var pivot = 0; pivot < live.Length; pivot++)
        {
            for (var row = pivot + 1; row < live.Length; row++)
            {
                var factor = m[row, pivot] / m[pivot, pivot];
                for (var column = pivot; column < live.Length; column++)
                    m[row, column] -= factor * m[pivot, column];
                v[row] -= factor * v[pivot];
            }
        }
        for (var row = live.Length - 1; row >= 0; row--)
        {
            for (var column = row + 1; column < live.Length; column++)
                v[row] -= m[row, column] * v[column];
            v[row] /= m[row, row];
            gains[live[row]] = (float)v[row];
        }
        return gains;
    }

    /// <summary>A fast Fourier transform in place; the inverse also divides by the size.</summary>
    static void Transform(Complex[] values, bool inverse)
    {
        var size = values.Length;
        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (var length = 2; length <= size; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, (inverse ? 2 : -2) * Math.PI / length);
            for (var start = 0; start < size; start += length)
            {
                var turn = Complex.One;
                for (var k = 0; k < length / 2; k++, turn *= step)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * turn);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
        if (inverse)
        {
            for (var i = 0; i < size; i++)
                values[i] /= size;
        }
    }
}
