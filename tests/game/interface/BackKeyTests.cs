/*
 * Checks how Escape unwinds the interface: it closes the panel on top, and with none left it asks
 * whether to quit. Most steps run on a Lamp Town session that xUnit builds anew for each case,
 * driven by Press and Tap, with OpenPanels giving the names to compare. The conversation test
 * starts a second session because it needs a talk of its own.
 */
namespace Vesk.Game.Tests;

public class BackKeyTests
{
    readonly Session game = Touches.InLampTown();

    [Fact]
    public void EachPressClosesOnePanelAndOnlyThenOffersToQuit()
    {
        game.Game.data.Letter = 1;
        game.Press(Key.I).Play(1).Tap("panel.bag/Card/Slots/1");
        Assert.Equal("bag itemNote", OpenPanels());

        // The spread runs the query straight away, so the four presses happen in order: the note
        // closes, the bag closes, the question opens, and the fourth press takes it away again.
        string[] afterEachPress = [.. Enumerable.Range(0, 4).Select(_ => OpenPanels(game.Press(Key.Escape)))];

        Assert.Equal(["bag", "", "quit", ""], afterEachPress);
        game.Press(Key.Escape).Tap("panel.quit/Card/Quit");
        Assert.True(game.Engine.Host.QuitRequested);
    }

    [Fact]
    public void APanelClosedUnderAnotherLeavesThatOneOnTop()
    {
        game.Press(Key.I);
        game.Game.cameraEffectController.SetCompleteGameUI(ObjectName.bolt);
        game.UI.disableUI();
        Assert.Equal("item", OpenPanels());
        Assert.Equal("", OpenPanels(game.Press(Key.Escape)));
    }

    [Fact]
    public void TheQuestPageClosesWithoutOfferingToQuitWhicheverFrameThePressFallsIn()
    {
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.Equal("quest", OpenPanels(game.Press(Key.Q).Play(3 * Clock.FrameSeconds)));
            Assert.Equal("", OpenPanels(game.Press(Key.Escape)));
        }
    }

    /// <summary>
    /// The question opens on the choice to keep playing. Right moves to quitting and D does not;
    /// from there Enter quits, while E and Space leave the question open.
    /// </summary>
    [Theory]
    [InlineData("keeps playing", Key.Enter)]
    [InlineData("keeps playing", Key.E)]
    [InlineData("keeps playing", Key.Space)]
    [InlineData("keeps playing", Key.Escape)]
    [InlineData("keeps playing", Key.Right, Key.Left, Key.Enter)]
    [InlineData("keeps playing", Key.D, Key.E)]
    [InlineData("keeps playing", Key.D, Key.Enter)]
    [InlineData("asks still", Key.Right, Key.E)]
    [InlineData("asks still", Key.Right, Key.Space)]
    [InlineData("quits", Key.Right, Key.Enter)]
    public void InAConversationEscAsksToQuitAndTheKeysThatGoOnOnlyEverKeepPlaying(string outcome, params Key[] keys)
    {
        var talk = Touches.InLampTown(("dialogue/test.talk", Talk));
        talk.Engine.Dialogue.Start("TestQuit");
        var line = talk.Play(2).Engine.Dialogue.Line;

        Assert.True(talk.Press(Key.Escape).Shows("panel.quit"));
        Array.ForEach(keys, key => talk.Press(key));

        // The panel stays up after quitting, so "quits" expects (true, true), "asks still" (false,
        // true) and "keeps playing" (false, false).
        Assert.Equal((outcome == "quits", outcome != "keeps playing"), (talk.Engine.Host.QuitRequested, talk.Shows("panel.quit")));
        Assert.Same(line, talk.Engine.Dialogue.Line);
    }

    const string Talk = """
        == TestQuit
        brann: Count to ten.
          ko: 열까지 세.
          ja: 十まで数えろ。
        brann: Now again.
          ko: 다시.
          ja: もう一度。
        """;

    /// <summary>
    /// Names come out in the array's order, not in the order of opening.
    /// </summary>
    string OpenPanels(Session? after = null) =>
        string.Join(' ', new[] { "bag", "itemNote", "item", "quest", "quit" }.Where(name => (after ?? game).Shows($"panel.{name}")));
}
