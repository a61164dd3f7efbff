using System.Diagnostics;

namespace Vesk.Tools;

/// <summary>
/// Work that the bench runs beside the game while it measures, as a player's machine may be busy with another program: a
/// process of its own, in the player's session, with as many threads as there are cores.
/// </summary>
sealed class Beside : IDisposable
{
    public const string Kinds = "walks|cores";

    // Long enough for the other process to have read the content and got going on every core.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);

    readonly Process process;

    Beside(string kind, IEnumerable<string> arguments)
    {
        Kind = kind;
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(Beside).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        // Its lines are of no interest, but a pipe left unread would stop it when full.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Thread.Sleep(WarmUp);
    }

    public string Kind { get; }

    /// <summary>
    /// Starts the work that <c>--beside</c> names: "walks", the scripted player walking the story on every core, many games at
    /// once, which also churns through memory; or "cores", a thread spinning on every core.
    /// </summary>
    public static Beside? Start(Arguments arguments) => arguments.Option("--beside") switch
    {
        null => null,
        "walks" => new("walks", ["seeds", "--count", "1000"]),
        "cores" => new("cores", ["bench", "--child", "spin"]),
        var other => throw new UsageException($"--beside takes {Kinds}, not \"{other}\"."),
    };

    /// <summary>Spins on every core until it is stopped, touching a little memory as it goes, as a compiler would.</summary>
    public static int Spin()
    {
        var threads = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() =>
        {
            var (random, scratch) = (new Random(), new byte[4 << 20]);
            while (true)
            {
                for (var i = 0; i < 4096; i++)
                    scratch[random.Next(scratch.Length)]++;
            }
        }) { IsBackground = true }).ToList();
        threads.ForEach(thread => thread.Start());
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    /// <summary>The system's load average over the last minute.</summary>
    public static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}

/// <summary>What the system says of the thread that steps and draws the game.</summary>
static class MainThread
{
    /// <summary>
    /// The milliseconds the calling thread has spent so far ready to run but waiting for a core, as Linux counts them; zero
    /// where it does not.
    /// </summary>
    public static double QueuedMilliseconds()
    {
        try
        {
            // "nanoseconds on a core, nanoseconds waiting for one, time slices"
            var fields = File.ReadAllText("/proc/thread-self/schedstat").Split(' ');
            return long.Parse(fields[1]) / 1e6;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }
}
