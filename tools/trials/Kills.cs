using System.Diagnostics;

namespace Vesk.Tools;

/// <summary>
/// The <c>kills</c> command: a child process walks the story on a real save file and is killed while it writes. What it leaves must
/// load, and must be exactly what the same walk had saved at the end of some frame.
/// </summary>
static class Kills
{
    public const string Usage = "[--count N] [--walk NAME] [--child FILE]";

    public static int Run(Arguments arguments)
    {
        var content = new ContentLibrary(ContentLibrary.FindFolder());
        var walk = Walk.Named(arguments.Option("--walk") ?? "chapter-2");
        if (arguments.Option("--child") is { } file)
        {
            new Player(Player.Setup(content, null, 0, "en") with { Saves = SaveStore.Open(file) }) { Goal = walk.Goal }.Walk(walk.Stop);
            return 0;
        }

        var witness = Trials.Begin(walk, arguments, seed: 0);
        var states = new HashSet<string> { Describe(witness.Engine.Saves) };
        witness.Stepped += () => states.Add(Describe(witness.Engine.Saves));
        witness.Walk(walk.Stop);

        var (count, midWrite, bad) = (arguments.Number("--count") ?? 200, 0, 0);
        Parallel.For(0, count, new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, trial =>
        {
            var folder = Directory.CreateTempSubdirectory("vesk-kills");
            var save = Path.Combine(folder.FullName, "save.json");
            KillWhileSaving(walk, save, savesToLetPass: 2 + trial % (states.Count / 2));
            if (IsWriting(save))
                Interlocked.Increment(ref midWrite);
            if (states.Contains(Describe(SaveStore.Open(save))) && folder.GetFiles("*damaged*") is [])
            {
                folder.Delete(recursive: true);
                return;
            }
            Interlocked.Increment(ref bad);
            Console.WriteLine($"A kill left a bad save in {folder}");
        });
        Console.WriteLine($"{count} kills, {midWrite} of them in the middle of a write, {bad} bad saves");
        return bad == 0 ? 0 : 1;
    }

    /// <summary>Whether a write of the file has begun and not ended: each makes a temporary file beside it, named after it.</summary>
    static bool IsWriting(string save) => Directory.EnumerateFiles(Path.GetDirectoryName(save)!, $"{Path.GetFileName(save)}.*.tmp").Any();

    static string Describe(SaveStore store) => string.Join(' ', store.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal));

    static void KillWhileSaving(Itinerary walk, string save, int savesToLetPass)
    {
        using var child = Process.Start(
            Environment.ProcessPath!, [typeof(Kills).Assembly.Location, "kills", "--walk", walk.Name, "--child", save]);
        var wasWriting = false;
        while (savesToLetPass >= 0 && !child.HasExited)
        {
            var isWriting = IsWriting(save);
            savesToLetPass -= isWriting && !wasWriting ? 1 : 0;
            wasWriting = isWriting;
        }

        // From the file's first byte to a little after its renaming.
        Thread.SpinWait(Random.Shared.Next(20_000));
        child.Kill();
        child.WaitForExit();
    }
}
