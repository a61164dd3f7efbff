/*
 * Drives a conversation by keys and taps and checks what its panel shows: lines completed and
 * passed, choices placed and taken, and a gift that interrupts the talk. The constructor starts
 * TestOffer in a new session for each case, and Line reads the box's text afterwards. The test of
 * where the choices stand uses a Yard with a talk of its own instead.
 */
namespace Vesk.Game.Tests;

public class ConversationPanelTests
{
    /// <summary>
    /// Each answer leaves its own trace: Yes opens panel.item before "Thanks.", No leads to
    /// "Pity.", and a box still at "Well?" means that neither was taken.
    /// </summary>
    const string Script = """
        == TestOffer
        brann: Nobody comes out of that vent. So you are nobody, and nobody is who I need.
          ko: 하나
          ja: 一
        brann: Well?
          ko: 둘
          ja: 二
        * Yes.
          ko: 네
          ja: はい
          do GameManager.ShowGetBoltText()
          renn: Thanks.
            ko: 셋
            ja: 三
        * No.
          ko: 아니요
          ja: いいえ
          brann: Pity.
            ko: 넷
            ja: 四
        """;

    readonly Session game = Touches.InLampTown(("dialogue/test.talk", Script));

    public ConversationPanelTests() => game.Engine.Dialogue.Start("TestOffer");

    string Line => game.Words("ui.conversation/Box/Line");

    /// <summary>With Renn in the middle of the view, the choices go where they cover nobody standing at <paramref name="others"/>.</summary>
    [Theory]
    [InlineData(new float[] { -2 }, 386, -120)] // by the box on the right
    [InlineData(new float[] { 4 }, -386, -120)] // someone there: on the left
    [InlineData(new float[] { -4, 4, 6 }, 386, 170)] // people on both sides: over their heads
    public void TheChoicesStandWhereTheyCoverNobody(float[] others, float x, float y)
    {
        const string Question = """
            == YardQuestion
            mabe: Well?
              ko: 그래서?
              ja: で？
            * Yes.
              ko: 네
              ja: はい
            * No.
              ko: 아니요
              ja: いいえ
            """;
        var yard = Yard.WithTalks(Question, [.. others.Select(at => $"{{ use: extra, at: [{at}, 0], look: mabe }}")]);
        yard.Wait(1);
        yard.Dialogue.Start("YardQuestion");

        // Not even for a frame anywhere else.
        var choices = yard["ui.conversation/Choices"];
        for (var frame = 0; frame < 180; frame++)
        {
            yard.Session.Engine.Step();
            if (choices.IsLive && choices.Get<Group>().alpha > 0)
                Assert.Equal(new Vector2(x, y), choices.LocalPosition);
        }
        // Without this, choices that never appeared would pass, since the loop skips frames where
        // they are off or at zero alpha.
        Assert.True(choices.IsLive);
        Assert.Equal(new Vector2(x, y), choices.LocalPosition);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void OnePressCompletesTheLineTheNextGoesOnAndBackspaceReturns(Key key)
    {
        // A tenth of a second leaves the line unfinished, so the first press is spent on
        // completing it and the second goes on.
        game.Play(0.1f).Press(key);
        Assert.StartsWith("Nobody", Line);
        Assert.True(game.Shows("ui.conversation/Box/GoOn"));
        game.Press(key);
        Assert.Equal("Well?", Line);
        game.Press(Key.Backspace);
        Assert.StartsWith("Nobody", Line);
    }

    [Theory]
    [InlineData("Well?", Key.Digit3)]
    [InlineData("Pity.", Key.Digit2)]
    [InlineData("Pity.", Key.Down, Key.Enter)]
    [InlineData("Pity.", Key.Up, Key.Enter)]
    [InlineData("Pity.", Key.Down, Key.E)]
    [InlineData("Pity.", Key.S, Key.Space)]
    public void AChoiceIsTakenByItsNumberOrByTheArrowsAndAnyKeyThatGoesOn(string line, params Key[] keys)
    {
        // Three seconds finish the first line and the tap goes on to the question. Up from the
        // first answer wraps round to the second, and 3 does nothing, as there are two choices.
        game.Play(3).Tap("ui.conversation");
        Array.ForEach(keys, key => game.Press(key));
        Assert.Equal(line, Line);
    }

    [Fact]
    public void HurryingThroughTheLinesNeverAnswersTheQuestionButAPauseAndAPressDo()
    {
        for (var press = 0; press < 16; press++)
        {
            // Press is avoided here because it would add 0.4 seconds, enough of a pause for the
            // next key to count as an answer. These presses come about 0.15 apart; the one that
            // does answer comes 0.35 after the last of them.
            game.Engine.Step(input: new InputState { Pressed = Keys.Of(Key.E), Held = Keys.Of(Key.E) });
            game.Play(0.15f);
        }
        Assert.True(game.Shows("ui.conversation/Choices/Choice") && !game.Shows("panel.item"));
        Assert.Equal("Well?", Line);

        game.Play(0.2f).Press(Key.E);
        Assert.True(game.Shows("panel.item"));
    }

    [Fact]
    public void AGiftHoldsTheConversationOnceAndResumesNoLaterOne()
    {
        game.Play(3).Press(Key.E).Tap("ui.conversation/Choices/Choice");
        Assert.True(game.Shows("panel.item") && !game.Shows("ui.conversation"));
        game.Press(Key.E);
        Assert.Equal("Thanks.", Line);

        // The gift's closing has already resumed the talk once. This pause, made by hand, must
        // outlast the closing of an unrelated item, which a handler left over from the gift would
        // break.
        game.Engine.Dialogue.Pause();
        game.Game.cameraEffectController.SetCompleteGameUI(ObjectName.sugar);
        game.Press(Key.E);
        Assert.True(game.Engine.Dialogue.IsPaused);
    }
}
