/*
 * Checks what appears over play: the completed-item pop-up, the falling code, the notices at the
 * top, speech bubbles and the time skip. Item tests go through Effects and count its close events
 * in closings, which starts at zero because xUnit makes a new instance for each case. Bubble tests
 * place a speaker through CanvasToWorld, let frames pass and look at where the bubble went, mostly
 * through CanvasRect.
 */
namespace Vesk.Game.Tests;

public class PopUpTests
{
    readonly Session game = Touches.InLampTown();
    int closings;

    public PopUpTests() => Effects.OnCloseCompleteUIEventHandler += () => closings++;

    CameraEffectController Effects => game.Game.cameraEffectController;

    /// <summary>The falling code is written in the reader's own letters: not katakana for everyone.</summary>
    [Theory]
    [InlineData(Language.English, 'A', 'Z')]
    [InlineData(Language.Korean, '\uAC00', '\uD7A3')]
    [InlineData(Language.Japanese, '\u30A0', '\u30FF')]
    public void TheFallingCodeIsInThePlayersOwnLetters(Language language, char first, char last)
    {
        game.Engine.Language.Current = language;
        Effects.Start_Matrix(true);
        game.Play(2);

        var letters = game.Engine.Camera.Filters.FallingCode.Characters;
        Assert.True(game.Engine.Camera.Filters.FallingCode.Strength > 0);
        // Digits are allowed in every language, so a fall of digits alone would pass the next
        // check without this one.
        Assert.Contains(letters, letter => letter >= first && letter <= last);
        Assert.All(letters, letter => Assert.True(char.IsAsciiDigit(letter) || (letter >= first && letter <= last), $"{letter}"));
    }

    [Fact]
    public void ASecondItemReplacesTheFirstAndTheCloseIsReportedOnce()
    {
        Effects.SetCompleteGameUI(ObjectName.bolt);
        Effects.SetCompleteGameUI(ObjectName.sugar);
        Assert.Equal(GameStatus.DO_SOMETHING, game.Game.gameStatus);
        // One press is enough although two items were shown: the second took the first one's
        // place, so there is a single close to report.
        game.Press(Key.Space);
        Assert.Equal((1, GameStatus.NOTING, "Sugar"), (closings, game.Game.gameStatus, game.Words("ui.completed/Text")));
        Assert.False(game.Play(3).Shows("ui.completed"));
    }

    [Theory]
    [InlineData(2, "Seaweed cut (2 / 5)", false)]
    [InlineData(5, "Seaweed cut (5 / 5)", true)]
    public void EachBundleOfWeedCountsTowardsTheTaskAndOnlyTheLastIsSealed(int cut, string words, bool sealed_)
    {
        // The words take their count from the store, so the task and its number are set before the
        // pop-up opens.
        game.Store.SetQuest("seaweed", QuestState.Active);
        game.Store.Set("seaweedCount", cut);
        Effects.SetCompleteGameUI(ObjectName.seaweed);
        game.Play(0.6f);
        Assert.Equal((words, sealed_), (game.Words("ui.completed/Text"), game.Shows("ui.completed/Seal")));
    }

    [Fact]
    public void AnItemGivenAsAnotherClosesIsReportedToo()
    {
        Effects.SetCompleteGameUI(ObjectName.bolt);
        // The second item is opened from the first one's close callback, while that close is still
        // being handled. It needs a press of its own and must raise the event again, hence two.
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
        // A bolt holds the game in DO_SOMETHING until it is closed; fruit stays on view while the
        // status remains NOTING.
        Assert.Equal((0, GameStatus.NOTING), (closings, game.Game.gameStatus));
    }

    [Fact]
    public void TheNoticesAtTheTopDropBelowTheHintOfAPanelOpenedUnderThemAndComeBackAfter()
    {
        Effects.SetCompleteGameUI(ObjectName.fruit);
        game.UI.ShowAlert("You have a new task.");
        game.UI.SetquestUpdate(QuestCheckerController.CheckerType.EscapeSub1);
        var notices = new[] { "ui.completed", "ui.alert", "ui.questUpdate" }.Select(id => game.Engine.Scene[id]).ToArray();
        game.Play(0.4f);
        // Homes are read after 0.4 seconds, to let the notices come to rest first, because the
        // last check compares the positions exactly.
        var homes = notices.Select(notice => notice.Position).ToArray();
        var panel = game.Engine.Scene["panel.radio"];

        panel.Show();
        game.Play(0.5f);
        var hint = panel.Child("Hint");
        Assert.True(hint.IsLive);
        Assert.All(notices, notice => Assert.False(CanvasRect(notice).Overlaps(CanvasRect(hint)), $"{notice.Id} covers the hint."));

        panel.Hide();
        game.Play(Clock.FrameSeconds);
        Assert.Equal(homes, notices.Select(notice => notice.Position));
    }

    [Fact]
    public void ABystandersBubbleRisesOverATalkButtonItWouldCoverAndSettlesBackWhenItGoes()
    {
        var speaker = game.Engine.Scene.Root.AddChild("Speaker");
        speaker.Position = game.Engine.Camera.CanvasToWorld(new Vector2(0, -60));
        var (bubble, talk) = (game.Engine.Scene["ui.bystanderBubble"], game.Engine.Scene["ui.talk"]);
        bubble.Child("Text").Get<Text>().Value = "Do keep off the grass. It's an antique.";
        bubble.Show();
        bubble.Get<UiTargetManager>().Follow(speaker, 105);
        // Home is taken in ui.floating's own space while the talk button is still hidden, so it is
        // the place the bubble has when nothing is in its way.
        var home = game.Play(0.5f).Engine.Scene["ui.floating"].ToLocalPoint(bubble.Position);

        talk.Show();
        talk.Get<UiTargetManager>().Follow(speaker, 100);
        // The bubble comes first among the floating things, so it sees where the button went a frame late.
        game.Play(2 * Clock.FrameSeconds);
        Assert.True(CanvasRect(bubble).Bottom > CanvasRect(talk).Top, "The bubble covers the talk button.");

        talk.Hide();
        Assert.Equal(home, game.Play(2 * Clock.FrameSeconds).Engine.Scene["ui.floating"].ToLocalPoint(bubble.Position));
    }

    [Fact]
    public void ABubbleInTheBottomRightCornerRisesOverTheFlashlightsButton()
    {
        var speaker = game.Engine.Scene.Root.AddChild("Speaker");
        var flashlight = game.Engine.Scene["ui.flashlight"];
        flashlight.Show();
        // The speaker stands straight below the button, where the bubble over its head would
        // otherwise land on it.
        speaker.Position = game.Engine.Camera.CanvasToWorld(new Vector2(flashlight.Position.X, flashlight.Position.Y - 110));
        game.UI.setDialogue(speaker, "Hic. Just the one more.", 100, 3);
        // The new bubble is found through the speaker it follows. Single fails if there is none or
        // more than one, and the ?. passes over children without a UiTargetManager.
        var bubble = game.Engine.Scene["ui.floating"].Children.Single(node => node.TryGet<UiTargetManager>()?.WorldObject == speaker);
        game.Play(0.5f);
        Assert.False(CanvasRect(bubble).Overlaps(CanvasRect(flashlight)), "The bubble goes under the flashlight's button.");
    }

    /// <summary>
    /// Shifts the node's own rectangle by its position; scale and rotation do not enter into it. A
    /// rectangle from -50 to 50 on a node at X 40 spans -10 to 90.
    /// </summary>
    static Rect CanvasRect(Node node) => new(node.LocalRect.Left + node.Position.X, node.LocalRect.Bottom + node.Position.Y,
        node.LocalRect.Right + node.Position.X, node.LocalRect.Top + node.Position.Y);

    /// <summary>
    /// The pop-up goes with its scene here, without a press, so code waiting for a close must not
    /// be told of one.
    /// </summary>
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
        // A time of 1 plus the half second makes 1.5, so the bubble is still on just after 1.3 and
        // off just after 1.6. The 1.3 seconds play before the speaker is moved, which leaves the
        // bubble a single frame to catch up.
        speaker.Position = game.Play(1.3f).Engine.Camera.CanvasToWorld(new Vector2(40, 0));
        Assert.Equal(40, game.Play(Clock.FrameSeconds).Engine.Scene["ui.floating"].ToLocalPoint(bubble.Position).X, tolerance: 1);
        Assert.True(bubble.IsOn);
        game.Play(0.3f);
        Assert.False(bubble.IsOn);
    }

    /// <summary>
    /// These speakers stand near the left and right edges, so the bubble has to shift sideways away
    /// from its speaker to fit.
    /// </summary>
    [Theory]
    [InlineData(-398)]
    [InlineData(405)]
    public void ABubbleOverSomeoneAtTheEdgeOfTheViewStaysWhollyOnScreen(float x)
    {
        var speaker = game.Engine.Scene.Root.AddChild("Speaker");
        speaker.Position = game.Engine.Camera.CanvasToWorld(new Vector2(x, 0));
        game.UI.setDialogue(speaker, "The floor's tilting. Round and round it goes.", 100, 3);
        var bubble = game.Engine.Scene["ui.floating"].Children.Single(node => node.TryGet<UiTargetManager>()?.WorldObject == speaker);
        game.Play(0.5f);
        var shown = CanvasRect(bubble);
        Assert.True(shown.Left >= DrawList.Screen.Left && shown.Right <= DrawList.Screen.Right, $"The bubble spans {shown}.");
    }

    /// <summary>
    /// The shift that keeps bubbles on screen must not apply once the speaker has left the view,
    /// here far to the left or far below.
    /// </summary>
    [Theory]
    [InlineData(-1400, 0)]
    [InlineData(0, -900)]
    public void ABubbleOverSomeoneOutOfViewIsNotPulledOntoTheScreen(float x, float y)
    {
        var speaker = game.Engine.Scene.Root.AddChild("Speaker");
        speaker.Position = game.Engine.Camera.CanvasToWorld(new Vector2(x, y));
        game.UI.setDialogue(speaker, "Camera! Look happy!", 100, 3);
        var bubble = game.Engine.Scene["ui.floating"].Children.Single(node => node.TryGet<UiTargetManager>()?.WorldObject == speaker);
        game.Play(0.5f);
        Assert.False(CanvasRect(bubble).Overlaps(DrawList.Screen), $"The bubble of someone out of view shows at {CanvasRect(bubble)}.");
    }

    [Fact]
    public void TheTimeSkipTicksOutItsTimeAndCanBeUsedAgain()
    {
        var ends = 0;
        game.UI.OnClosedTimeUIEventHandler += () => ends++;
        game.UI.SetTimeUI(3);
        // This second call comes while the first is still ticking and must be ignored. The first
        // then ends at about 3 seconds, and the third call, at 3.9, gives the second end. If each
        // call restarted the count, there would be one end in all.
        game.Play(2.9f).UI.SetTimeUI(3);
        Assert.Equal(0, ends);
        game.Play(1).UI.SetTimeUI(3);
        game.Play(4);
        Assert.Equal((2, false), (ends, game.Shows("panel.timeSkip")));
    }
}
