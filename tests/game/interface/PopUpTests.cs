namespace Vesk.Game.Tests;

public class PopUpTests
{
    readonly Session game = Touches.InLampTown();
    int closings;

    public PopUpTests() => Effects.OnCloseCompleteUIEventHandler += () => closings++;

    CameraEffectController Effects => game.Game.cameraEffectController;

    [Fact]
    public void ASecondItemReplacesTheFirstAndTheCloseIsReportedOnce()
    {
        Effects.SetCompleteGameUI(ObjectName.bolt);
        Effects.SetCompleteGameUI(ObjectName.sugar);
        Assert.Equal(GameStatus.DO_SOMETHING, game.Game.gameStatus);
        game.Press(Key.Space);
        Assert.Equal((1, GameStatus.NOTING, "Sugar"), (closings, game.Game.gameStatus, game.Words("ui.completed/Text")));
        Assert.False(game.Play(3).Shows("ui.completed"));
    }

    [Fact]
    public void AnItemGivenAsAnotherClosesIsReportedToo()
    {
        Effects.SetCompleteGameUI(ObjectName.bolt);
        Effects.WhenPopUpCloses(() => Effects.SetCompleteGameUI(ObjectName.EmergencyLever));
        game.Press(Key.E).Play(3).Press(Key.E);
        Assert.Equal(2, closings);
        Assert.False(game.Shows("ui.completed"));
    }

    [Fact]
    public void AChoreDoesNotStopThePlayer()
    {
        Effects.SetCompleteGameUI(ObjectName.fruit);
        Assert.True(game.Play(1).Shows("ui.completed"));
        Assert.Equal((0, GameStatus.NOTING), (closings, game.Game.gameStatus));
    }

    [Fact]
    public void LeavingTheSceneWithAnItemShownIsNotAClose()
    {
        Effects.SetCompleteGameUI(ObjectName.bolt);
        game.Engine.Load(VeskGame.MainScene);
        Assert.Equal(0, closings);
    }

    [Fact]
    public void ABubbleFollowsItsSpeakerAndGoesHalfASecondAfterItsTime()
    {
        var speaker = game.Engine.Scene.Root.AddChild("Speaker");
        game.UI.setDialogue(speaker, "Mind the weed.", 100, 1);
        var bubble = game.Engine.Scene["ui.floating"].Children.Single(node => node.TryGet<UiTargetManager>()?.WorldObject == speaker);
        speaker.Position = game.Play(1.3f).Engine.Camera.CanvasToWorld(new Vector2(40, 0));
        Assert.Equal(40, game.Play(Clock.FrameSeconds).Engine.Scene["ui.floating"].ToLocalPoint(bubble.Position).X, tolerance: 1);
        Assert.True(bubble.IsOn);
        game.Play(0.3f);
        Assert.False(bubble.IsOn);
    }

    [Fact]
    public void TheTimeSkipTicksOutItsTimeAndCanBeUsedAgain()
    {
        var ends = 0;
        game.UI.OnClosedTimeUIEventHandler += () => ends++;
        game.UI.SetTimeUI(3);
        game.Play(2.9f).UI.SetTimeUI(3);
        Assert.Equal(0, ends);
        game.Play(1).UI.SetTimeUI(3);
        game.Play(4);
        Assert.Equal((2, false), (ends, game.Shows("panel.timeSkip")));
    }
}
