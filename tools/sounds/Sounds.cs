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
        faults.ThrowIfAny();

        var names = library.Effects.Concat(library.Tracks).Where(name => Regex.IsMatch(name, arguments.At(1) ?? "")).ToList();
        if (names.Count == 0)
            throw new UsageException("No sound has such a name.");
        Console.WriteLine($"{"",-20} seconds    peak average loudest");
        foreach (var line in names.AsParallel().AsOrdered().Select(Render))
            Console.WriteLine(line);
        return 0;

        string Render(string name)
        {
            var sound = library.Load(name);
            var frames = Performance.Record(sound, sound.Loops && arguments.Has("--twice") ? 2 : 1);
            WriteWave(Path.Combine(folder, name + ".wav"), frames);
            var levels = Levels.Of(frames);
            return $"{name,-20} {sound.Length,7:0.00} {levels.Peak,7:0.0} {levels.Average,7:0.0} {levels.Loudest,7:0.0}";
        }
    }

    static void WriteWave(string path, Vector2[] frames)
    {
        const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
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
            var scaled = Vector2.Round(Vector2.Clamp(frame, -Vector2.One, Vector2.One) * short.MaxValue);
            file.Write((short)scaled.X);
            file.Write((short)scaled.Y);
        }
    }
}
