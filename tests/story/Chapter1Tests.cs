/*
 * Plays the first chapter through a scripted player and checks the checkpoint, panels and position
 * that result. Story.At starts a game at a given checkpoint, and the player's calls chain because
 * they act on one running game and hand the player back. PlayLeg carries the story on to a later
 * checkpoint, which shows that a detour has not blocked it.
 */
namespace Vesk.Story.Tests;

public sealed class Chapter1Tests
{
    [Fact]
    public void The_prison_is_walked_and_resumed()
    {
        var walker = Story.WalkAndResume(2, 11);

        // Range takes a start and a count, so this is the ten checkpoints from 2 through 11.
        Assert.Equal(Enumerable.Range(2, 10), walker.Arrivals.Select(arrival => arrival.Checkpoint));
        Assert.Equal(1, walker.Data.memoryCard_1);
    }

    [Fact]
    public void The_first_night_passes_only_when_Renn_lies_down()
    {
        var p = Story.At(2).TalkTo("cell.osk").Use("cell.door").Use("cell.bed", "Not yet");

        Assert.Equal((2, GameManager.RoomPosition.room), (p.Checkpoint, p.Game.roomPosition));
        Assert.Equal(3, p.Use("cell.bed", "Sleep").Checkpoint);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void Osk_waits_for_what_he_asked_for(int checkpoint)
    {
        var p = Story.At(checkpoint).TalkTo("yard.osk").TalkTo("yard.hauler").TalkTo("yard.weigher");

        Assert.Equal(checkpoint, p.Checkpoint);
    }

    [Fact]
    public void The_days_weed_leaves_the_guide_once_it_is_handed_in() =>
        Assert.False(Story.At(5).PlayLeg().Settle().UI.QuestGuideSeaweed.IsOn);

    [Theory]
    [InlineData("cell.bed", "Search")]
    [InlineData("yard.vent", "Dig")]
    public void A_search_given_up_is_not_reopened_by_leaving_it(string place, string search)
    {
        // Escape gives the search up, and the second use ends in the choice to leave. The search
        // panel must not come back with it.
        var p = Story.At(7).Use(place, search).Press(Key.Escape).Settle().Use(place, "Leave it");

        Assert.Empty(p.OpenPanels);
        Assert.Equal(8, p.PlayLeg().Checkpoint);
    }

    [Fact]
    public void Osks_book_can_be_read_to_the_end_and_put_back()
    {
        var p = Story.At(2).TalkTo("cell.osk").Use("cell.shelf", "Read").Tap("Forward", "Forward");
        var book = p["panel.oskBook/Pages"].Get<Book>();

        Assert.Equal(book.LastSpread, book.Spread);
        Assert.True(p.Tap("panel.oskBook/Exit").Settle().IsFree);
    }

    /// <summary>
    /// The game starts straight at the checkpoint, so the fan's state has to be restored there, not
    /// left over from earlier play.
    /// </summary>
    [Theory]
    [InlineData(8, "Off")]
    [InlineData(9, "On")]
    public void A_resumed_game_finds_the_fan_as_it_was_left(int checkpoint, string state) =>
        Assert.Equal(state, Story.At(checkpoint)["yard.fan"].Get<Animator>().State);

    [Fact]
    public void Osk_calls_after_Renn_if_he_leaves_without_a_word()
    {
        var p = Story.At(9);

        p.WalkTo(p["yard.vent"].Position.X);

        Assert.Equal("OskCallsAfter", p.Engine.Dialogue.Title);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_wrong_hand_gets_Renn_nowhere(int seed)
    {
        var p = Story.At(10, seed);
        var start = p.Position.X;

        // The key is the opposite of the hand that bLeft asks for: D when it is set, A when it is
        // not.
        p.Work(p.The<VentCrawlGameController>().bLeft ? Key.D : Key.A).Wait(1);

        Assert.Equal(start, p.Position.X, tolerance: 0.001f);
    }
}
