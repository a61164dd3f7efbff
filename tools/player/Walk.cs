/*
 * Runs one scripted playthrough from the command line and turns its outcome into an exit code. Run
 * looks up the itinerary through Named, builds the setup and an optional escort, then hands the
 * playing to Player.Walk. A StuckException is reported and gives 1 instead of escaping.
 */
using System.Diagnostics;

namespace Vesk.Tools;

/// <summary>The <c>walk</c> command: sends the scripted player on a named walk, with a photographer at his heels if asked.</summary>
static class Walk
{
    public const string Usage = "NAME [--seed N] [--lang ko|en|ja] [--from CHECKPOINT] [--to CHECKPOINT] [--shots DIR] [--size 1280x720]";

    public static Itinerary Named(string name) =>
        Itinerary.Named(name) ?? throw new UsageException($"The walks are: {string.Join(", ", Itinerary.All.Select(walk => walk.Name))}.");

    public static int Run(Arguments arguments)
    {
        var itinerary = Named(arguments.Required(0, "The walk's name"));
        var content = new ContentLibrary(ContentLibrary.FindFolder());
        var saved = arguments.Number("--from") is { } from ? Player.SaveAt(from) : null;
        var setup = Player.Setup(content, saved, arguments.Number("--seed") ?? 0, arguments.Language);

        // The escort comes before the player because its fonts go into the setup the player is
        // built from.
        using var escort = arguments.Option("--shots") is { } folder ? new Escort(content, folder, Shots.SizeOf(arguments.Option("--size") ?? "1280x720")) : null;
        var player = new Player(escort is null ? setup : setup with { Fonts = escort.Fonts }) { Goal = itinerary.Goal };
        escort?.Accompany(player);
        var watch = Stopwatch.StartNew();
        try
        {
            // An explicit --to wins over the itinerary's stop. With neither, stop is null and Walk
            // plays on until the ending panel is live.
            var stop = arguments.Number("--to") ?? itinerary.Stop;
            player.Walk(stop).Wait(5).Look("arrived");
            if (stop is not null)
                return 0;

            // Success needs the goal to be the one ending recorded: if entries 2 and 3 are both 1,
            // the result is 1 whichever was the goal.
            var recorded = Enumerable.Range(0, 7).Where(ending => player.Data.EndingList[ending] == 1).Select(ending => (EndingType)ending).ToList();
            Console.WriteLine($"Endings recorded: {string.Join(", ", recorded)}");
            return recorded.SequenceEqual([itinerary.Goal]) ? 0 : 1;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.InnerException is { } cause ? $"{stuck.Message}\n{cause}" : stuck.Message);
            return 1;
        }
        finally
        {
            // Printed after the returns above as well as after a failure.
            Console.WriteLine($"Checkpoints: {string.Join(' ', player.Arrivals.Select(arrival => arrival.Checkpoint))}");
            Console.WriteLine($"{player.Engine.Clock.Time / 60:0.0} game minutes in {watch.Elapsed.TotalSeconds:0.0} s");
        }
    }
}
