using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vesk.Tools;

/// <summary>
/// Follows the scripted player through every room. The end of each first fade, the play after it, each panel's opening and the
/// moments before a panel may open are drawn at the game's real pace and timed; the rest is hurried through, with a frame now and
/// then to keep the pictures coming.
/// </summary>
sealed class FrameBench(BareLoop bare, Renderer renderer)
{
    const double MedianLimit = 2, NinetyNinthLimit = 3;
    const int RoomFrames = 200, PanelFrames = 30, HurriedFrames = 40, YardstickFrames = 30, SlowestListed = 8;

    // How far the memory must have risen since what held it was last read.
    const long PeakPartsApart = 4 << 20;

    /// <summary>Between them these see every room: a walk, and the checkpoint from which it differs from those before it.</summary>
    static readonly (string Walk, int? From)[] Tour = [("ending-5", null), ("ending-3", 900), ("ending-1", 501)];

    readonly DrawList frame = new();
    readonly Collector collector = new();
    readonly Dictionary<string, List<double>> rooms = [];
    readonly Dictionary<string, (double Screens, double Blended, long Allocated)> painted = [];
    readonly Dictionary<string, List<(double Cost, string Why)>> roomsSlowest = [];
    readonly HashSet<string> panels = [], poppedIn = [];
    readonly Queue<double> recentBare = new();
    // Each bare frame over the yardstick of its moment, by the room the game was in: the machine's own unevenness, which the
    // game's frames are held against.
    readonly Dictionary<string, List<double>> bareInRooms = [];
    string currentRoom = "";
    readonly List<(double Cost, string Where, string Why)> slowest = [];
    (double Cost, string Where, string Why) worst;
    (long Bytes, string Where) peakMemory;
    (long Bytes, string What) peakParts;
    double yardstick, heldUp, drawn;
    string heldUpBy = "";
    long stepBegan, allocatedBefore;
    (TimeSpan Paused, double Queued) before;
    readonly int[] collections = new int[3];
    int panelFramesLeft;
    string panel = "";

    public static IEnumerable<Figure> Measure(ContentLibrary content, Arguments arguments)
    {
        var figures = Measured(content, arguments, out var bench);
        foreach (var figure in figures)
            yield return figure;
        bench.WriteSlowest();
    }

    static List<Figure> Measured(ContentLibrary content, Arguments arguments, out FrameBench measured)
    {
        using var bare = new BareLoop();
        var fonts = new Fonts();
        using var renderer = new Renderer(content, fonts, _ => { });
        var bench = measured = new FrameBench(bare, renderer);
        bench.Gauge(YardstickFrames);
        foreach (var (name, from) in arguments.Option("--walk") is { } only ? [(only, arguments.Number("--from"))] : Tour)
        {
            // The game's window collects garbage while a room change has the screen dark.
            var setup = Player.Setup(content, from is null ? null : Player.SaveAt(from.Value), seed: 1, "en")
                with { Fonts = fonts, Host = new() { DeviceLanguage = "en", Covered = Allocator.CollectGarbage } };
            bench.Follow(Walk.Named(name), setup, arguments);
            // A player's process never holds two games. The last frame would keep the old scene alive, and play allocates so little
            // that the collector might not look at it again, nor give its memory back, for the rest of the tour.
            bench.frame.Clear();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        return bench.Figures(listsRooms: arguments.Has("--rooms"));
    }

    /// <summary>Plays one walk, in a method of its own so that its game goes when it returns: a loop would hold on to it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void Follow(Itinerary walk, EngineSetup setup, Arguments arguments)
    {
        var player = new Player(setup) { Goal = walk.Goal };
        renderer.ReadAhead();
        player.Stepping += () =>
        {
            before = (GC.GetTotalPauseDuration(), MainThread.QueuedMilliseconds());
            for (var generation = 0; generation < collections.Length; generation++)
                collections[generation] = GC.CollectionCount(generation);
            stepBegan = Stopwatch.GetTimestamp();
            allocatedBefore = GC.GetTotalAllocatedBytes();
        };
        player.Stepped += () => Observe(player);
        player.Walk(Trials.Stop(walk, arguments));
    }

    /// <summary>
    /// Times bare frames, and takes the yardstick from the latest of them: the machine is shared, and the game is held against
    /// the bare loop as it runs at the same time, not as it ran a minute before. Returns the milliseconds spent.
    /// </summary>
    double Gauge(int frames)
    {
        var spent = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var milliseconds = bare.Frame();
            spent += milliseconds;
            recentBare.Enqueue(milliseconds);
            if (recentBare.Count > YardstickFrames)
                recentBare.Dequeue();
        }
        yardstick = recentBare.Order().ElementAt(recentBare.Count / 2);
        if (frames == 1 && currentRoom.Length > 0)
        {
            if (!bareInRooms.TryGetValue(currentRoom, out var ratios))
                bareInRooms[currentRoom] = ratios = [];
            ratios.Add(recentBare.Last() / yardstick);
        }
        return spent;
    }

    static double Quantile(List<double> costs, double share) => costs.Order().ElementAt((int)(share * (costs.Count - 1)));

    void Observe(Player player)
    {
        var stepCost = Stopwatch.GetElapsedTime(stepBegan).TotalMilliseconds;
        var room = $"{player.Game.roomPosition} in part {TestCodeManager.PartOf(player.Checkpoint)}";
        var isFading = player.UI.ScenesChangeView.IsLive;
        currentRoom = isFading ? "" : room;
        if (!rooms.TryGetValue(room, out var costs))
        {
            rooms[room] = costs = [];
            Gauge(YardstickFrames);
        }
        if (player.OpenPanels.FirstOrDefault(open => panels.Add(open.Id!)) is { } opened && !isFading)
            (panel, panelFramesLeft) = (opened.Id!, PanelFrames);

        // In play every frame is drawn, and those in which something may open soon are the ones that make it ready.
        var isWatched = costs.Count < RoomFrames || panelFramesLeft > 0 || player.Engine.Canvases.IsExpecting;
        var isBehindFade = isFading && player.UI.ScenesChangeView.Get<Graphic>().Alpha >= 1;
        if (!isWatched || (isFading && !isBehindFade && costs.Count == 0 && player.Engine.Clock.Frame % 4 != 0))
        {
            if (player.Engine.Clock.Frame % HurriedFrames == 0)
                Draw(player, out _);
            renderer.AtRest();
            collector.AtRest();
            heldUp = 0;
            return;
        }

        // What is done between frames, as in the window, holds up the next one if it takes longer than this one had to spare.
        var (heldUpBefore, heldUpByBefore) = (heldUp, heldUpBy);
        var milliseconds = stepCost + Draw(player, out var isWhole) + heldUpBefore;
        var after = (GC.GetTotalPauseDuration(), MainThread.QueuedMilliseconds());
        var rested = Stopwatch.GetTimestamp();
        var (madeSheet, collected) = (renderer.AtRest(), collector.AtRest());
        var resting = Stopwatch.GetElapsedTime(rested).TotalMilliseconds;
        heldUp = Math.Max(0, resting - Math.Max(0, 1000 * Clock.FrameSeconds - (milliseconds - heldUpBefore)));
        heldUpBy = (madeSheet, collected) switch
        {
            (true, true) => "a tile sheet made ahead and a collection",
            (true, false) => "a tile sheet made ahead",
            (false, true) => "a collection",
            _ => "nothing it did",
        };
        var gauged = player.Engine.Clock.Frame % 2 == 0 ? Gauge(1) : 0;
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * Clock.FrameSeconds - milliseconds - resting - gauged)));
        if (Environment.WorkingSet > peakMemory.Bytes)
            NotePeak(room);
        if (isFading)
            return;

        var cost = milliseconds / yardstick;
        if (panelFramesLeft == 0 && !isWhole && costs.Count < 10)
            poppedIn.Add(room);
        if (cost > Math.Min(worst.Cost, slowest.Count < SlowestListed ? 0 : slowest[^1].Cost) && (panelFramesLeft > 0 || player.IsFree))
        {
            var noted = (cost, panelFramesLeft > 0 ? panel : room, Why(milliseconds, stepCost, after, heldUpBefore, heldUpByBefore));
            worst = cost > worst.Cost ? noted : worst;
            slowest.Add(noted);
            slowest.Sort((a, b) => b.Cost.CompareTo(a.Cost));
            if (slowest.Count > SlowestListed)
                slowest.RemoveAt(SlowestListed);
        }
        if (panelFramesLeft > 0)
            panelFramesLeft--;
        else if (costs.Count < RoomFrames)
        {
            costs.Add(cost);
            NoteInRoom(room, cost, () => Why(milliseconds, stepCost, after, heldUpBefore, heldUpByBefore));
            var (screens, blended, allocated) = painted.GetValueOrDefault(room);
            painted[room] = (screens + renderer.Costs.Covered.Screens, blended + renderer.Costs.Covered.Blended,
                allocated + GC.GetTotalAllocatedBytes() - allocatedBefore);
        }
    }

    /// <summary>Keeps a room's slowest frames, as many as its 99th percentile may pass over, with what they went on.</summary>
    void NoteInRoom(string room, double cost, Func<string> why)
    {
        if (!roomsSlowest.TryGetValue(room, out var slowestHere))
            roomsSlowest[room] = slowestHere = [];
        var kept = RoomFrames - (int)(0.99 * (RoomFrames - 1));
        if (slowestHere.Count == kept && cost <= slowestHere[^1].Cost)
            return;
        slowestHere.Add((cost, why()));
        slowestHere.Sort((a, b) => b.Cost.CompareTo(a.Cost));
        if (slowestHere.Count > kept)
            slowestHere.RemoveAt(kept);
    }

    /// <summary>Notes the most memory so far, and now and then what holds it: reading that takes a while, and makes garbage.</summary>
    void NotePeak(string room)
    {
        peakMemory = (Environment.WorkingSet, room);
        if (peakMemory.Bytes < peakParts.Bytes + PeakPartsApart)
            return;
        var heap = GC.GetGCMemoryInfo();
        peakParts = (peakMemory.Bytes, $"at {peakMemory.Bytes / 1e6:0} MB the managed heap held {heap.HeapSizeBytes / 1e6:0} MB of "
            + $"{heap.TotalCommittedBytes / 1e6:0} MB; {renderer.PictureMemory}; resident {Resident.Parts()}");
    }

    /// <summary>What a frame of so many milliseconds went on: the game's step, the collector, the processor, and the renderer's parts.</summary>
    string Why(double milliseconds, double stepCost, (TimeSpan Paused, double Queued) after, double heldUpBefore, string heldUpBy)
    {
        var paused = (after.Paused - before.Paused).TotalMilliseconds;
        var queued = after.Queued - before.Queued;
        var parts = new List<string> { $"{milliseconds:0.0} ms", $"the game's step {stepCost:0.0} ms" };
        if (paused >= 0.5)
        {
            var deepest = Enumerable.Range(0, collections.Length).Last(generation => generation == 0 || GC.CollectionCount(generation) > collections[generation]);
            parts.Add($"the collector {paused:0.0} ms (generation {deepest})");
        }
        if (queued >= 0.5)
            parts.Add($"waiting for a core {queued:0.0} ms");
        if (heldUpBefore >= 0.5)
            parts.Add($"held up {heldUpBefore:0.0} ms by what was done between frames: {heldUpBy}");
        var drawing = milliseconds - heldUpBefore - stepCost;
        parts.Add($"drawing and showing {drawing - renderer.Costs.AccountedMilliseconds:0.0} ms, of which showing {drawing - drawn:0.0} ms");
        parts.Add(renderer.Costs.ToString());
        return string.Join(", ", parts);
    }

    void WriteSlowest()
    {
        Console.WriteLine($"near the peak of memory, {peakParts.What}");
        var allBare = bareInRooms.Values.SelectMany(ratios => ratios).ToList();
        if (allBare.Count > 0)
            Console.WriteLine($"the bare loop's own frames in play over its yardstick: {Spread(allBare)}");
        Console.WriteLine("slowest frames in play or opening a panel:");
        foreach (var (cost, where, why) in slowest)
            Console.WriteLine($"  {cost,5:0.0}x {where}: {why}");
        var overTheLimit = rooms.Where(room => room.Value.Count > 0 && Quantile(room.Value, 0.99) > NinetyNinthLimit).Select(room => room.Key).ToList();
        if (overTheLimit.Count == 0)
            return;
        Console.WriteLine("the slowest frames of the rooms over the 99th percentile's limit:");
        foreach (var room in overTheLimit)
        {
            if (bareInRooms.TryGetValue(room, out var bare) && bare.Count > 0)
                Console.WriteLine($"  the bare loop's own frames meanwhile: {Spread(bare)}");
            foreach (var (cost, why) in roomsSlowest[room])
                Console.WriteLine($"  {cost,5:0.0}x {room}: {why}");
        }
    }

    double Draw(Player player, out bool isWhole)
    {
        var whole = false;
        var began = Stopwatch.GetTimestamp();
        var cost = BareLoop.Time(() =>
        {
            player.Engine.Draw(frame);
            whole = renderer.Draw(frame, player.Engine.Clock.Time, BareLoop.Width, BareLoop.Height);
            drawn = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        });
        isWhole = whole;
        return cost;
    }

    /// <summary>How uneven the bare loop ran: its frames over the yardstick of their moment.</summary>
    static string Spread(List<double> ratios) =>
        $"99th percentile {Quantile(ratios, 0.99):0.00}x, slowest {ratios.Max():0.00}x, of {ratios.Count}";

    /// <summary>A room's name, with the screens of pixels its frames painted and the memory they allocated, on average.</summary>
    string Painted(string room, int frames)
    {
        var (screens, blended, allocated) = painted.GetValueOrDefault(room);
        return $"{room}, painting {screens / frames:0.0} screens of pixels a frame, {blended / frames:0.0} of them blended, "
            + $"allocating {allocated / frames / 1e3:0} kB a frame on every thread";
    }

    List<Figure> Figures(bool listsRooms)
    {
        List<Figure> figures = [];
        foreach (var (name, share, limit) in new[] { ("median", 0.5, MedianLimit), ("99th percentile", 0.99, NinetyNinthLimit) })
        {
            figures.AddRange(rooms.Where(room => room.Value.Count > 0)
                .Select(room => new Figure($"{name} frame over the bare loop's", Quantile(room.Value, share), limit, "x", Painted(room.Key, room.Value.Count)))
                .OrderByDescending(figure => figure.Value)
                .Take(listsRooms ? rooms.Count : 1));
        }
        return
        [
            .. figures,
            new("worst frame in play or opening a panel", worst.Cost, 6, "x", $"{worst.Where}; the bare loop takes {yardstick:0.0} ms; {worst.Why}"),
            new("rooms with a picture missing after the fade", poppedIn.Count, 0, "", string.Join(", ", poppedIn)),
            // The game's own, without the textures that the yardstick holds beside it.
            new("resident memory", (peakMemory.Bytes - BareLoop.Bytes) / 1e6, 450, "MB",
                $"over {rooms.Count} rooms, most in {peakMemory.Where}; {BareLoop.Bytes / 1e6:0} MB more with the bare loop's layers"),
        ];
    }
}
