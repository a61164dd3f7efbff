/*
 * Drives a scripted player through the prison's chores, mostly by breaking one off half way and
 * then finishing it. Story.At gives a settled player at a checkpoint; AtPanel and Open bring a
 * panel up without walking to it, and CloseAndReopen puts one away with Escape and shows it again
 * in the same running game. The tests then read live components, the checkpoint or the store to
 * see what the interruption kept and what it threw away.
 */
namespace Vesk.Story.Tests;

/// <summary>The prison's panels and the memory card, opened by hand in free play and then played as a player would.</summary>
public class PrisonPanelTests
{
    /// <summary>
    /// Checkpoint numbers as Story.At takes them. Finishing the drone is expected to lead from 3 to
    /// 4.
    /// </summary>
    const int BuildingTheDrone = 3;
    const int GatheringParts = 7;

    static Player AtPanel(string id, int seed = 0) => Open(Story.At(GatheringParts, seed), id);

    static Player CloseAndReopen(Player p, string id)
    {
        // The wait lets the panel go away. The two checks then make sure that the reopening starts
        // from free play and not over a panel still shown.
        p.Press(Key.Escape).Wait(1.5f);
        Assert.False(p[id].IsOn);
        Assert.True(p.IsFree);
        return Open(p, id);
    }

    /// <summary>Opens a panel as the point in the yard would, having had it made ready first.</summary>
    static Player Open(Player p, string id)
    {
        // Expect comes a frame before Show, so that the panel has that frame in which to be made
        // ready.
        p.Engine.Canvases.Expect(p[id]);
        p.Frame()[id].Show();
        return p.AwaitPanel(id);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void OskComesBackWhenTheDroneIsLeftUnfinishedAndOffersItAgain(int seed)
    {
        var p = Story.At(BuildingTheDrone, seed).TalkTo("cell.osk").AwaitPanel("panel.drone");
        var osk = p["cell.osk"].Get<Graphic>();
        // Osk must be out of sight here, or the later check that he is shown would pass without
        // his ever having left.
        Assert.False(osk.Enabled);

        // One tile is tapped first, so the panel is left with work begun. Leaving it must not move
        // the checkpoint on.
        p.Tap("Tile5").Press(Key.Escape).Settle();
        Assert.True(osk.Enabled);
        Assert.Equal(BuildingTheDrone, p.Checkpoint);

        Assert.Equal(BuildingTheDrone + 1, p.TalkTo("cell.osk").AssembleDrone().Settle().Checkpoint);
    }

    [Fact]
    public void ClosingTheShelfInMidSlideLeavesItAsItWasAndWinnable()
    {
        var p = AtPanel("panel.slide").Tap("panel.slide/Board/chessBox");
        Assert.True(p.The<BlockGameManager>().isMove);
        // Hide and Show are called on the node itself, without the wait that closing by Escape has
        // here, so the slide is cut off and not left to end.
        p["panel.slide"].Hide();
        p["panel.slide"].Show();
        Assert.Equal(new Vector2(35, -35), p["panel.slide/Board/chessBox"].LocalPosition);

        Assert.Equal(1, p.SlideBlocks().Data.stringline);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TappingTheShelfAtRandomFreesTheStringInTheEnd(int seed)
    {
        var p = AtPanel("panel.slide");
        var (board, random) = (p.The<BlockGameManager>(), new Random(seed));
        var blocks = board.Node.Below<BlockObject>().ToList();

        // A seeded Random makes the taps repeatable, and each tap reads the block's position anew
        // because blocks move. 5000 rounds of 0.15 seconds bound the waiting at 750 seconds of
        // game time.
        p.Repeat(until: () => board.IsSolved, _ => p.Tap(blocks[random.Next(blocks.Count)].Node.Position).Wait(0.15f), most: 5000);

        Assert.Equal(1, p.Settle().Store.GetInt("leverQuestItem_2"));
    }

    [Theory]
    [InlineData("panel.scratchSpoons", ScratchCardGameManager.CardObject.Spoons, "leverQuestItem_1")]
    [InlineData("panel.scratchPart", ScratchCardGameManager.CardObject.BrokenPart, "leverQuestItem_3")]
    public void ASearchLeftHalfDoneStartsAfresh(string id, ScratchCardGameManager.CardObject hidden, string variable)
    {
        var p = AtPanel(id);
        var search = p[id].Get<ScratchCardGameManager>();
        // The panel is opened directly, so the test itself says what the card hides. The variable
        // is the store entry that finding it must set.
        search.SetBackgroundImage(hidden);
        p.Drag(search.cardManager.Node, new Vector2(200, 0));
        // Some of the card must have been rubbed off, or the check for zero after reopening would
        // prove nothing.
        Assert.NotEqual(0, search.cardManager.Progress);

        CloseAndReopen(p, id);
        Assert.Equal((0, 0), (search.cardManager.Progress, p.Store.GetInt(variable)));

        Assert.Equal(1, p.RubClean().Settle().Store.GetInt(variable));
        Assert.True(p.IsFree);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWeedTakesTenTapsInOneGo(int seed)
    {
        var p = AtPanel("panel.seaweed", seed);
        var before = p.The<SeaWeedGameManager>().seaWeedCount;
        // Nine taps stop one short of the ten, so no weed has come away when the panel closes. Had
        // one done so, the final count would pass before + 1.
        for (var tap = 0; tap < 9; tap++)
            p.Work(Key.E).Wait(0.25f);

        CloseAndReopen(p, "panel.seaweed").PullSeaweed();

        Assert.Equal(before + 1, p.Store.GetInt("seaweedCount"));
    }

    [Fact]
    public void AWeedIsCountedOnceThoughItsPanelIsClosedAsItComesAway()
    {
        var p = AtPanel("panel.seaweed");
        var chore = p.The<SeaWeedGameManager>();

        // The loop ends as soon as the weed counts as pulled, with no wait after it, so the
        // closing falls while the weed is still coming away.
        p.Repeat(until: () => chore.IsSolved, _ => p.Work(Key.E));
        CloseAndReopen(p, "panel.seaweed").Wait(1);

        Assert.Equal((1, 0), (chore.seaWeedCount, chore.ClickCount));
        Assert.True(chore.IsLive);
    }

    [Fact]
    public void TheLeverSpringsBackAndHoldsThePlayerUntilItsPrizeIsSeen()
    {
        var p = AtPanel("panel.lever");
        var gauge = p.The<LeverController>().FilImage;
        // The gauge is first filled past 0.05, since an untouched one would read 0 without
        // springing back.
        p.Repeat(until: () => gauge.fillAmount > 0.05f, _ => p.Work(Key.E)).Wait(4);
        Assert.Equal(0, gauge.fillAmount);

        p.PullLever();

        Assert.True(p["panel.item"].IsLive);
        Assert.Equal(GameStatus.DO_SOMETHING, p.Game.gameStatus);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AMemoryCardCannotBePutAwayUnread(int seed)
    {
        var p = Story.At(GatheringParts, seed);
        p.Game.memoryCard.SetMemonryCard(3);

        // This press comes too early and must do nothing. The same key a second later closes the
        // card.
        p.Wait(1.3f).Work(Key.E);
        Assert.True(p["panel.memoryCard"].IsLive);

        p.Wait(1);
        Assert.Contains("plover", p.The<MemoryCardController>().CardText.Value);
        Assert.True(p.Work(Key.E).IsFree);
        // A new player started from the saved values shows that the reading reached the save and
        // not just the running game.
        Assert.Equal(1, Player.Start(Story.Content, p.Engine.Saves.Values).Data.memoryCard_3);
    }
}
