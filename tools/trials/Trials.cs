using System.Collections.Concurrent;

namespace Vesk.Tools;

/// <summary>The commands that try to get the game stuck, many games at a time.</summary>
static class Trials
{
    public const string Stretch = "[--walk NAME] [--from CHECKPOINT] [--to CHECKPOINT] [--jobs N]";

    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    /// <summary>Lets the monkey loose at every checkpoint, for so many game minutes in all.</summary>
    public static int Monkey(Arguments arguments)
    {
        const float BoutSeconds = 90;
        var starts = Snapshots(arguments).Where(start => start.IsArrival).DistinctBy(start => start.Checkpoint).ToList();
        if (starts.Count == 0)
            throw new UsageException("No checkpoint is arrived at in that stretch; give --from a checkpoint before the one to start at.");
        var bouts = Math.Max(starts.Count, (int)Math.Ceiling((arguments.Number("--minutes") ?? 0) * 60 / BoutSeconds));
        var first = SeedOf(arguments);
        var last = first + (bouts - 1) / starts.Count;
        return TryAll(
            $"bouts of {BoutSeconds} s on seeds {first} to {last}",
            Enumerable.Range(0, bouts).Select(i => (Start: starts[i % starts.Count], Seed: first + i / starts.Count)),
            bout => new Monkey(bout.Start.Resume(Content, bout.Seed), bout.Seed * 1000 + bout.Start.Checkpoint).Bout(BoutSeconds),
            arguments);
    }

    /// <summary>Closes the game all along the walks, and plays on from each file that leaves.</summary>
    public static int Resume(Arguments arguments)
    {
        var seed = SeedOf(arguments);
        return TryAll(
            $"resumed games on seed {seed}",
            Snapshots(arguments).DistinctBy(snapshot => string.Join(' ', snapshot.Saved)),
            snapshot => snapshot.Resume(Content, seed).PlayLeg(),
            arguments);
    }

    /// <summary>Takes the walks on many seeds, counting up from the first.</summary>
    public static int Seeds(Arguments arguments)
    {
        var (first, count) = (SeedOf(arguments), arguments.Number("--count") ?? 20);
        return TryAll(
            $"walks on seeds {first} to {first + count - 1}",
            from walk in Walks(arguments)
            from seed in Enumerable.Range(first, count)
            select (walk.Name, Seed: seed),
            trial => Begin(Itinerary.Named(trial.Name)!, arguments, trial.Seed).Walk(Stop(Itinerary.Named(trial.Name)!, arguments)),
            arguments);
    }

    /// <summary>The seed asked for; else a new one on every run, so that each run tries games nobody has tried yet.</summary>
    static int SeedOf(Arguments arguments)
    {
        // Small enough that a monkey's own seed, a thousand times this and a checkpoint, stays an int.
        var seed = arguments.Number("--seed") ?? Random.Shared.Next(1, 1_000_000);
        Console.WriteLine($"Seed {seed}; --seed {seed} plays these games again.");
        return seed;
    }

    /// <summary>How many games run at once: --jobs, or one to a core.</summary>
    static int Jobs(Arguments arguments) => Math.Max(1, arguments.Number("--jobs") ?? Environment.ProcessorCount);

    static IEnumerable<Itinerary> Walks(Arguments arguments) =>
        arguments.Option("--walk") is { } name ? [Walk.Named(name)] : Itinerary.All.Where(walk => walk.Stop is null);

    public static Player Begin(Itinerary walk, Arguments arguments, int seed)
    {
        var player = Player.Start(Content, arguments.Number("--from") is { } from ? Player.SaveAt(from) : null, seed);
        player.Goal = walk.Goal;
        return player;
    }

    public static int? Stop(Itinerary walk, Arguments arguments) => arguments.Number("--to") ?? walk.Stop;

    static List<Snapshot> Snapshots(Arguments arguments) =>
    [
        .. Walks(arguments).AsParallel().AsOrdered().WithDegreeOfParallelism(Jobs(arguments))
            .SelectMany(walk => Snapshot.Along(Begin(walk, arguments, 0), Stop(walk, arguments))),
    ];

    static int TryAll<T>(string what, IEnumerable<T> trials, Action<T> play, Arguments arguments)
    {
        var (all, failures) = (trials.ToList(), 0);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Jobs(arguments) };
        Parallel.ForEach(Partitioner.Create(all, loadBalance: true), options, trial =>
        {
            try
            {
                play(trial);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failures);
                var cause = fault is StuckException ? fault.InnerException : fault;
                Console.WriteLine($"{trial}: {fault.Message}\n{cause?.StackTrace?.Split('\n')[0]}".TrimEnd());
            }
        });
        Console.WriteLine($"{all.Count} {what}, {failures} stuck");
        return failures == 0 ? 0 : 1;
    }
}
