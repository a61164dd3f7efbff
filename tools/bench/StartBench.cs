/*
 * Times cold starts by running this same program again as a child process that reports over
 * standard output. Measure starts the children through Time, which reads the lines RunChild
 * writes. The first line marks the first frame; the game adds a second with its milliseconds to
 * the main scene, so both sides must keep that order.
 */
using System.Diagnostics;

namespace Vesk.Tools;

/// <summary>Times cold starts, each in a process of its own that prints a line when it has shown something.</summary>
static class StartBench
{
    const int Tries = 5;

    public static IEnumerable<Figure> Measure()
    {
        // ToList runs the children once; without it each Median would start them all again.
        var runs = Enumerable.Range(0, Tries).Select(_ => (Bare: Time("bare"), Game: Time("game"))).ToList();
        var (bare, game) = (Median(runs.Select(run => run.Bare.FirstFrame)), Median(runs.Select(run => run.Game.FirstFrame)));
        yield return new("first frame over a bare window's", game / bare, 2, "x", $"{game:0} ms and {bare:0} ms");
        yield return new("from the logo's end to the main scene", Median(runs.Select(run => run.Game.SceneChange)), 500, "ms");

        // With 5 tries this takes index 2, the third smallest.
        static double Median(IEnumerable<double> times) => times.Order().ElementAt(Tries / 2);
    }

    public static int RunChild(string kind)
    {
        if (kind == "bare")
        {
            using var bare = new BareLoop();
            bare.Frame();
            Console.WriteLine("shown");
            return 0;
        }

        var sinceLogo = default(Stopwatch);
        Launch.Play(new ContentLibrary(ContentLibrary.FindFolder()), Console.Error.WriteLine, engine =>
        {
            if (sinceLogo is null)
                Console.WriteLine("shown");
            if (engine.Scene.Name == VeskGame.MainScene)
            {
                Console.WriteLine(sinceLogo!.ElapsedMilliseconds);
                engine.Host.Quit();
            }
            // Restarted on each call, so the main scene's figure counts from the call before it.
            sinceLogo = Stopwatch.StartNew();
        });
        return 0;
    }

    static (double FirstFrame, double SceneChange) Time(string kind)
    {
        var saves = Directory.CreateTempSubdirectory("vesk-bench");
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(StartBench).Assembly.Location, "bench", "--child", kind])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = saves.FullName },
        };
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        child.StandardOutput.ReadLine();
        // Tuple items evaluate left to right, so the clock is read before the wait for the second
        // line, which a bare child never prints, giving 0.
        var times = (watch.Elapsed.TotalMilliseconds, double.Parse(child.StandardOutput.ReadLine() ?? "0"));
        child.WaitForExit();
        saves.Delete(recursive: true);
        return times;
    }
}
