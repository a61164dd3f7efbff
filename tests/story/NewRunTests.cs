/*
 * Finishes a run, goes by the journey map to the chapter select and starts another in the same
 * game, checking what carries over. Endings, cards and the music setting must survive, while the
 * arrivals begin afresh. Reached lists the recorded endings by number, so its result does not show
 * the order of play.
 */
namespace Vesk.Story.Tests;

/// <summary>After an ending the chapter select starts another run in the same game, which keeps the endings and cards it had.</summary>
public sealed class NewRunTests
{
    static int[] Reached(Player p) => [.. Enumerable.Range(0, 7).Where(ending => p.Data.EndingList[ending] == 1)];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 11)]
    [InlineData(3, 25)]
    [InlineData(4, 34)]
    [InlineData(5, 501)]
    public void Each_entry_of_the_chapter_select_starts_a_run_that_plays_on(int entry, int first)
    {
        var p = Story.At(504, seed: entry);
        p.Goal = EndingType.EscapeFail;
        p.Walk().ReadJourneyMap().GoToChapterSelect().StartChapter(entry);
        var card = p.Data.memoryCard_5;

        Assert.Equal(first, p.Arrivals[0].Checkpoint);
        Assert.Equal([(int)EndingType.EscapeFail], Reached(p));
        // The checkpoint is stored first because PlayLeg moves the same player on; read
        // afterwards, the two would always be equal.
        var before = p.Checkpoint;
        Assert.NotEqual(before, p.PlayLeg().Checkpoint);
        Assert.Equal(card, p.Data.memoryCard_5);
    }

    [Fact]
    public void Three_runs_in_one_game_reach_three_endings_and_keep_the_settings()
    {
        var p = Story.At(501, seed: 3);
        p.Work(Key.M).Wait(1).Tap("Music").CloseEverything();
        Assert.False(p.Data.BGM);
        p.Goal = EndingType.EscapeSuccess;
        p.Walk().ReadJourneyMap().GoToChapterSelect().StartChapter(5);
        p.Goal = EndingType.EscapeFail;
        p.Walk().ReadJourneyMap().GoToChapterSelect().StartChapter(4);
        p.Goal = EndingType.headmaster_kill;
        p.Walk();

        // Three different endings were played one after another, and each must still be recorded
        // after the later runs began.
        Assert.Equal([0, 1, 4], Reached(p));
        Assert.False(p.Data.BGM);
    }
}
