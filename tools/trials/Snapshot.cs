namespace Vesk.Tools;

/// <summary>A save file from some moment of a walk, and the ending that walk was making for.</summary>
public sealed record Snapshot(int Checkpoint, EndingType Goal, IReadOnlyDictionary<string, object> Saved, bool IsArrival)
{
    const int FramesBetweenClosings = 45;

    public Player Resume(ContentLibrary content, int seed)
    {
        var player = Player.Start(content, Saved, seed);
        player.Goal = Goal;
        return player;
    }

    /// <summary>
    /// Walks to a stop, and returns each different file that closing the game on the way would have left: on arrival at a
    /// checkpoint, or in the middle of a conversation, a panel or a fade.
    /// </summary>
    public static List<Snapshot> Along(Player walker, int? stop)
    {
        var (taken, seen) = (new List<Snapshot>(), new HashSet<string>());
        Take();
        walker.Stepped += Take;
        walker.Walk(stop);
        walker.Stepped -= Take;
        return taken;

        void Take()
        {
            var isArrival = taken is [] || taken[^1].Checkpoint != walker.Checkpoint;
            if (walker.HasEnded || walker.Checkpoint == stop || !(isArrival || walker.Engine.Clock.Frame % FramesBetweenClosings == 0))
                return;

            // Losing the focus saves just what closing the window does, and play can go on afterwards.
            walker.Engine.Pause(true);
            walker.Engine.Pause(false);
            var saved = walker.Engine.Saves.Values;
            if (seen.Add($"{walker.Checkpoint} {string.Join(' ', saved)}"))
                taken.Add(new Snapshot(walker.Checkpoint, walker.Goal, new Dictionary<string, object>(saved), isArrival));
        }
    }

    public override string ToString() => $"{(IsArrival ? "arrival at" : "the middle of")} {Checkpoint}";
}
