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

    string OpenPanels(Session? after = null) =>
        string.Join(' ', new[] { "bag", "itemNote", "item", "quest", "quit" }.Where(name => (after ?? game).Shows($"panel.{name}")));
}
