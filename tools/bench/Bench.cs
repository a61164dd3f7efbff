/*
 * Measures how the game starts, draws and plays without a window, and prints each figure against
 * its limit. Run sees to a display, branches off if it is itself a child process, starts any work
 * wanted beside the game, and then draws figures from the chosen parts as they are measured.
 * Headless gets its numbers from the player's Stepping and Stepped events, which bracket each
 * step. The exit code is 1 if a limit was missed.
 */
using System.Diagnostics;

namespace Vesk.Tools;

/// <summary>One measurement, and the most it may be.</summary>
readonly record struct Figure(string Name, double Value, double Limit, string Unit, string Where = "")
{
    /// <summary>
    /// A value equal to the limit passes, so a limit of 0 can stand for "none". NaN compares false
    /// and counts as missed.
    /// </summary>
    public bool IsMet => Value <= Limit;

    public override string ToString() => $"{(IsMet ? "ok    " : "MISSED")} {Name,-44} {Value,8:0.##} {Unit,-3} limit {Limit,-5:0.##} {Where}".TrimEnd();
}

/// <summary>The <c>bench</c> command. Drawing is measured against a bare loop in the same run, so the limits hold on any machine.</summary>
static class Bench
{
    public const string Usage =
        $"[start|headless|frames] [--beside {Beside.Kinds}] [--walk NAME] [--from CHECKPOINT] [--to CHECKPOINT] [--rooms] [--child bare|game|spin]";

    public static int Run(Arguments arguments)
    {
        // This comes before the branch for children, so that they have a display too.
        if (!Display.Connect())
            VirtualDisplay.Use();
        // A child returns before Beside.Start, so it puts no further load on the machine and
        // prints no load averages.
        if (arguments.Option("--child") is { } kind)
            return kind == "spin" ? Beside.Spin() : StartBench.RunChild(kind);

        // Disposing kills the other process when Run ends, also by an exception. Without --beside
        // this is null, which using allows.
        using var beside = Beside.Start(arguments);
        Console.WriteLine($"load average {Beside.LoadAverage()} at the start{(beside is null ? "" : $", beside {beside.Kind} on every core")}");
        var content = new ContentLibrary(ContentLibrary.FindFolder());
        (string Name, Func<IEnumerable<Figure>> Measure)[] parts =
        [
            ("start", StartBench.Measure),
            ("frames", () => FrameBench.Measure(content, arguments)),
            ("headless", () => Headless(content, arguments)),
        ];
        var allMet = true;
        // Without a plain word each part is compared with its own name, so all of them run;
        // "frames" leaves just that one. The sequence is lazy, so a figure is printed before the
        // next is measured.
        foreach (var figure in parts.Where(part => (arguments.At(0) ?? part.Name) == part.Name).SelectMany(part => part.Measure()))
        {
            Console.WriteLine(figure);
            allMet &= figure.IsMet;
        }
        Console.WriteLine($"load average {Beside.LoadAverage()} at the end");
        return allMet ? 0 : 1;
    }

    /// <summary>Walks the story twice, timing the game alone and weighing what it allocates while Renn is free.</summary>
    static IEnumerable<Figure> Headless(ContentLibrary content, Arguments arguments)
    {
        var walk = Walk.Named(arguments.Option("--walk") ?? "ending-5");
        var (seconds, gameSeconds, freeBytes, freeFrames) = (0.0, 0.0, 0L, 0L);
        var (heaps, resident, withSpares) = (new long[2], new long[2], new long[2]);
        // The same walk is played twice with the same seed, and growth is the second run less the
        // first, which leaves out what is loaded once and kept. Times and allocations are reset
        // for each run, so those reported are the second's.
        for (var run = 0; run < heaps.Length; run++)
        {
            (seconds, freeBytes, freeFrames) = (0, 0, 0);
            var player = Trials.Begin(walk, arguments, seed: 1);
            var (began, allocated, wasFree) = (0L, 0L, false);
            // The right side is evaluated from left to right, so the clock is read last and the
            // other readings are not timed.
            player.Stepping += () => (wasFree, allocated, began) = (player.IsFree, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            player.Stepped += () =>
            {
                seconds += Stopwatch.GetElapsedTime(began).TotalSeconds;
                var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                // Renn must be free both before and after the step, which leaves out frames that
                // begin or end something else.
                if (wasFree && player.IsFree)
                    (freeBytes, freeFrames) = (freeBytes + bytes, freeFrames + 1);
            };
            gameSeconds = player.Walk(Trials.Stop(walk, arguments)).Engine.Clock.Time;
            // The collector keeps freed regions for later; measured with them given back, what is left over is what a story kept.
            withSpares[run] = Environment.WorkingSet;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            heaps[run] = GC.GetTotalMemory(forceFullCollection: true);
            resident[run] = Environment.WorkingSet;
        }
        // If 600 game seconds took 3 seconds to step, this gives 1000 * 3 / 600 = 5 ms, and 200
        // times real time.
        yield return new("a game second without a window", 1000 * seconds / gameSeconds, 10, "ms", $"{gameSeconds / seconds:0} times real time");
        yield return new("allocated in a frame of free play", (double)freeBytes / freeFrames, 1024, "B");
        yield return new("heap growth from one story to the next", (heaps[1] - heaps[0]) / 1e6, 2, "MB");
        yield return new("resident growth from one story to the next", (resident[1] - resident[0]) / 1e6, 10, "MB",
            $"{resident[1] / 1e6:0} MB after the second; {(withSpares[1] - withSpares[0]) / 1e6:0} MB with the collector's spare regions");
    }
}
