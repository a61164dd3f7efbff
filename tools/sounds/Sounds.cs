/*
 * Renders the sounds whose names match a pattern, writes each as a WAV file, and prints a table of
 * levels, summaries by group and a list of faults. Rendering, measuring and the checks in Hearing
 * run in parallel, while printing and the comparison with earlier sounds happen in one loop. The
 * exit code is 1 if a fault was found, so the command can serve as a check.
 */
using System.Text.RegularExpressions;

namespace Vesk.Tools;

/// <summary>Renders sounds to WAV files and lists their levels.</summary>
static class Sounds
{
    internal static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required(0, "The folder")).FullName;
        var faults = new Faults();
        var library = SoundLibrary.Of(new ContentLibrary(ContentLibrary.FindFolder()), faults);
        library.CheckScores(faults);
        // Errors in the library or its scores stop the run before any sound is rendered.
        faults.ThrowIfAny();

        var names = library.Effects.Concat(library.Tracks).Where(name => Regex.IsMatch(name, arguments.At(1) ?? "")).ToList();
        if (names.Count == 0)
            throw new UsageException("No sound has such a name.");
        var tracks = library.Tracks.ToHashSet();
        Console.WriteLine($"{"",-20} seconds    peak average loudest");
        var heard = new List<(string Name, Sound Sound, Levels Levels, float[] Outline)>();
        var found = new List<string>();
        // AsOrdered hands results back in the order of the names, whichever finishes first. The
        // body runs on the calling thread alone, so the two lists need no lock.
        foreach (var (name, sound, levels, outline, flaws) in names.AsParallel().AsOrdered().Select(Render))
        {
            Console.WriteLine($"{name,-20} {sound.Length,7:0.00} {levels.Peak,7:0.0} {levels.Average,7:0.0} {levels.Loudest,7:0.0}");
            found.AddRange(flaws.Select(flaw => $"{name} {flaw}"));
            // Looks back over earlier sounds only, so a pair is reported once, under the later
            // name; three identical sounds give 1 + 2 = 3 faults.
            found.AddRange(heard.Where(other => Hearing.AreAlike(other.Outline, outline)).Select(other => $"{name} is {other.Name} again"));
            heard.Add((name, sound, levels, outline));
        }

        Console.WriteLine();
        Summarise("tracks, on average", heard.Where(one => tracks.Contains(one.Name)), one => one.Levels.Average);
        Summarise("effects, at their loudest", heard.Where(one => !tracks.Contains(one.Name) && !one.Sound.Loops), one => one.Levels.Loudest);
        Summarise("loops, at their loudest", heard.Where(one => !tracks.Contains(one.Name) && one.Sound.Loops), one => one.Levels.Loudest);
        if (heard.Where(one => tracks.Contains(one.Name)).OrderBy(one => one.Sound.Length).ToList() is [var shortest, .., var longest])
        {
            Console.WriteLine($"{"the tracks run",-26} from {shortest.Sound.Length:0.0} s ({shortest.Name}) to {longest.Sound.Length:0.0} s ({longest.Name})");
        }
        foreach (var fault in found)
            Console.WriteLine(fault);
        Console.WriteLine(found.Count == 0 ? "No sound is silent, clips, clicks or repeats another." : $"{found.Count} faults");
        return found.Count == 0 ? 0 : 1;

        (string, Sound, Levels, float[], List<string>) Render(string name)
        {
            var sound = library.Load(name);
            // A loop played round twice does not fade out after the first round, as a sound played once does.
            var once = Performance.Record(sound);
            // Only the file gets the second round: levels, outline and faults come from one round
            // either way.
            WriteWave(Path.Combine(folder, name + ".wav"), sound.Loops && arguments.Has("--twice") ? Performance.Record(sound, 2) : once);
            var levels = Levels.Of(once);
            return (name, sound, levels, Hearing.Outline(once), [.. Hearing.FaultsOf(sound, tracks.Contains(name), once, levels)]);
        }
    }

    /// <summary>Prints the range of a loudness over some sounds, and how widely it is spread.</summary>
    static void Summarise(string what, IEnumerable<(string Name, Sound Sound, Levels Levels, float[] Outline)> sounds, Func<(string Name, Sound Sound, Levels Levels, float[] Outline), float> loudness)
    {
        var all = sounds.ToList();
        // Average throws on an empty sequence, and a narrow pattern can leave a group with nothing
        // in it.
        if (all.Count == 0)
            return;
        var (quietest, loudest) = (all.MinBy(loudness), all.MaxBy(loudness));
        var mean = all.Average(loudness);
        // Standard deviation over the whole group: -20 and -18 dB have mean -19 and spread 1.
        var deviation = Math.Sqrt(all.Average(one => Math.Pow(loudness(one) - mean, 2)));
        Console.WriteLine($"{all.Count} {what,-23} from {loudness(quietest):0.0} dB ({quietest.Name}) to {loudness(loudest):0.0} dB " +
            $"({loudest.Name}); mean {mean:0.0}, spread {deviation:0.0} dB either side");
    }

    static void WriteWave(string path, Vector2[] frames)
    {
        // The type matters: Write picks its two-byte overload for a short, which is the width
        // these header fields have. A frame is 2 * 16 / 8 = 4 bytes.
        const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: the header is 44 long, so 44 - 8 = 36,
        // plus the samples.
        file.Write(36 + frames.Length * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Synth.Rate);
        file.Write(Synth.Rate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(frames.Length * FrameBytes);
        foreach (var frame in frames)
        {
            // Clamping comes first because 1.2 would scale to about 39320, beyond a short. Full
            // scale becomes 32767 or -32767, and 0.5 becomes 16384.
            var scaled = Vector2.Round(Vector2.Clamp(frame, -Vector2.One, Vector2.One) * short.MaxValue);
            file.Write((short)scaled.X);
            file.Write((short)scaled.Y);
        }
    }
}
