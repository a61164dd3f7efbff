namespace Vesk.Story.Tests;

/// <summary>Starts the scripted player on the game's real content.</summary>
static class Story
{
    public static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    /// <summary>A player who has just arrived at a checkpoint, with nothing saved but its number.</summary>
    public static Player At(int checkpoint, int seed = 0) => Player.Start(Content, Player.SaveAt(checkpoint), seed).Settle();

    /// <summary>Walks a stretch, then resumes each checkpoint of it in a fresh game from the file saved on arrival and plays on.</summary>
    /// <param name="stop">The checkpoint the stretch ends at; null to play to the journey map.</param>
    public static Player WalkAndResume(int start, int? stop, EndingType goal = EndingType.headmaster)
    {
        var walker = Player.Start(Content, Player.SaveAt(start));
        walker.Goal = goal;
        walker.Walk(stop);
        foreach (var (checkpoint, saved) in walker.Arrivals.SkipLast(1))
        {
            var resumed = Player.Start(Content, saved, seed: checkpoint);
            resumed.Goal = goal;
            resumed.PlayLeg();
        }
        return walker;
    }
}
