namespace Vesk.Story.Tests;

/// <summary>Starts the scripted player on the game's real content.</summary>
static class Story
{
    public static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    /// <summary>A player who has just arrived at a checkpoint, with nothing saved but its number.</summary>
    public static Player At(int checkpoint, int seed = 0) => Player.Start(Content, Player.SaveAt(checkpoint), seed).Settle();

    /// <summary>Walks a stretch, then plays on to the next checkpoint from every file that closing the game on the way would leave.</summary>
    /// <param name="stop">The checkpoint the stretch ends at; null to play to the journey map.</param>
    public static Player WalkAndResume(int start, int? stop, EndingType goal = EndingType.headmaster)
    {
        var walker = Player.Start(Content, Player.SaveAt(start));
        walker.Goal = goal;
        foreach (var snapshot in Snapshot.Along(walker, stop))
            snapshot.Resume(Content, seed: snapshot.Checkpoint).PlayLeg();
        return walker;
    }
}
