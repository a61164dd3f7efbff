/*
 * Checks what surrounds an ending: the map of stops and its stars, the chapter select and the
 * memory cards. Rehearsal puts the game at a checkpoint and supplies the components, which the
 * tests wire by hand before calling them. StageMap builds a map of fifteen stops with their stars
 * hidden, and Starred lists the stops whose star is on. Where something must be saved, the test
 * reads it back after Restart.
 */
using static Vesk.Game.GameManager;

namespace Vesk.Game.Tests;

public class EndingTests
{
    [Fact]
    public void AnEndingIsRecordedAndItsMapStartsANewRunThatKeepsIt()
    {
        var rehearsal = new Rehearsal(716);
        var map = StageMap(rehearsal, isMenu: false);
        map.List_headmaster = [13, 14];
        rehearsal.UI.EndingPanel = rehearsal.Figure(on: false);
        map.Node.Name = "EndingScroll";
        map.Node.SetParent(rehearsal.UI.EndingPanel);
        // The map is switched on inside a panel that is still off, so it stays out of sight until
        // the panel is shown.
        map.Node.Show();

        rehearsal.UI.Run(rehearsal.UI.PlayEnding(EndingType.headmaster, rehearsal.Figure(on: false)));
        rehearsal.Play(14);

        Assert.Equal([0, 1, 2, 3, 4, 8, 13, 14], Starred(map));
        var next = rehearsal.Session.Restart().Play(0.1f).Game;
        // The 1 at index 5 is the ending just played. It outlives the restart, while the
        // checkpoint, the choice and the drone book are back at zero.
        Assert.Equal([0, 0, 0, 0, 0, 1, 0], next.data.EndingList);
        Assert.Equal((0, 0, 0), (next.GameIndex, next.data.isChoiceMember, next.data.DroneBook));
    }

    [Theory]
    [InlineData(1, RoomPosition.ship, new[] { 0 })]
    [InlineData(10, RoomPosition.vent, new[] { 0, 1 })]
    [InlineData(13, RoomPosition.wareHouse, new[] { 0, 1, 2 })]
    [InlineData(403, RoomPosition.restroom, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(708, RoomPosition.ship, new[] { 0, 1, 2, 3, 4, 8, 13 })]
    [InlineData(921, RoomPosition.LightHouse, new[] { 0, 1, 2, 3, 4, 8, 9 })]
    public void TheMenusMapStarsThisRunShowsOldEndingsAndResetsNothing(int checkpoint, RoomPosition room, int[] stars)
    {
        var rehearsal = new Rehearsal(checkpoint);
        rehearsal.Game.roomPosition = room;
        rehearsal.Game.data.EndingList[(int)EndingType.hidden] = 1;
        var map = StageMap(rehearsal, isMenu: true);
        map.List_hidden = [0, 14];
        map.Node.Show();
        map.SetNoneData();
        rehearsal.Play(7);

        Assert.Equal(stars, Starred(map));
        // Stop 14 is listed for the hidden ending, which is recorded but not part of this run, so
        // it is switched on and yet missing from the expected stars.
        Assert.True(map.PartList[14].IsOn);
        Assert.Equal(checkpoint, rehearsal.Game.GameIndex);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 2, 0, 0)]
    [InlineData(2, 11, 0, 0)]
    [InlineData(3, 25, 1, 1)]
    [InlineData(4, 34, 1, 1)]
    [InlineData(6, 501, 1, 1)]
    public void TheChapterSelectStartsItsChapterAndKeepsCardsAndEndings(int entry, int checkpoint, int passes, int letter)
    {
        var rehearsal = new Rehearsal(716);
        var data = rehearsal.Game.data;
        // Letter is set to test that it is not carried over: entry 2 must start with 0 all the
        // same, while entries 3, 4 and 6 start with 1. The card and the ending must survive.
        data.Letter = data.memoryCard_3 = data.EndingList[4] = 1;
        var select = rehearsal.Stage<NewStoryPanel>(panel => panel.isEnding = false);

        select.SetNewStory(entry);
        select.NewGameStart();
        rehearsal.Play(1);

        // Read from the game again, because starting a chapter replaces the data object and the
        // earlier variable still holds the old run.
        var next = rehearsal.Game.data;
        Assert.NotSame(data, next);
        Assert.Equal((checkpoint, passes, letter), (rehearsal.Game.GameIndex, next.FarmPass, next.Letter));
        Assert.Equal((1, 1, 0), (next.memoryCard_3, next.EndingList[4], next.DroneBook));
    }

    [Fact]
    public void AMemoryCardIsSavedAtOnceShownAfterTheTalkAndClosedOnlyWhenItCanBeRead()
    {
        var rehearsal = new Rehearsal(13);
        var button = rehearsal.Figure().Add(new Button());
        var popUp = rehearsal.Understudy<MemoryCardController>();
        popUp.bottomButton = button;
        var giver = rehearsal.Stage<MemoryCard>(card => (card.cardController, card.cardObject) = (popUp, popUp.Node));
        var closed = 0;
        giver.OnCompleteViewEventHandler += () => closed++;

        // The open conversation holds the card back: a second later the pop-up is still off, and
        // it appears after Advance has moved the talk on.
        rehearsal.Figure().StartOwnConversation();
        giver.SetMemonryCard(2);
        rehearsal.Play(1);
        Assert.False(popUp.Node.IsOn);

        rehearsal.Session.Engine.Dialogue.Advance();
        rehearsal.Play(0.5f);
        // Half a second in, this tap comes too early and is ignored. Two seconds later the text is
        // there to read, and the same tap closes the card and reports it once.
        popUp.TapClose();
        Assert.True(popUp.Node.IsOn);

        rehearsal.Play(2);
        Assert.Contains("ledger", popUp.CardText.Value);
        popUp.TapClose();
        Assert.Equal((1, GameStatus.NOTING), (closed, rehearsal.Game.gameStatus));
        Assert.Equal(1, rehearsal.Session.Restart().Play(0.1f).Game.data.memoryCard_2);
    }

    static EndingScrollManager StageMap(Rehearsal rehearsal, bool isMenu)
    {
        var map = rehearsal.Understudy<EndingScrollManager>();
        map.isMenu = isMenu;
        for (var i = 0; i < 15; i++)
        {
            var stop = rehearsal.Understudy<EndingPart>();
            stop.ClearStarObejct.Hide();
            map.PartList.Add(stop.Node);
        }
        return map;
    }

    /// <summary>
    /// Index pairs each stop with its place in PartList, so the results are stop numbers counted
    /// from 0, in rising order.
    /// </summary>
    static IEnumerable<int> Starred(EndingScrollManager map) =>
        map.PartList.Index().Where(stop => stop.Item.Get<EndingPart>().ClearStarObejct.IsOn).Select(stop => stop.Index);
}
