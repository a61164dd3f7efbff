/*
 * Plays the opening stretch, from checkpoint 0 to 2, both straight through and with steps taken
 * out of order. The first test walks it and resumes from the saves made on the way; the others
 * start at 0 or 1, try something early, late or twice, and check that the story neither jumps
 * ahead nor gets stuck. PlayLeg stands for the scripted player going on to the next checkpoint
 * from wherever the test has left him.
 */
namespace Vesk.Story.Tests;

public sealed class PrologueTests
{
    [Fact]
    public void The_prologue_is_walked_and_resumed()
    {
        // The resumed games are played inside this call, so a save that cannot be played on fails
        // here, before the arrivals are compared.
        var walker = Story.WalkAndResume(0, 2);

        Assert.Equal([0, 1, 2], walker.Arrivals.Select(arrival => arrival.Checkpoint));
    }

    [Fact]
    public void The_captain_waits_until_Renn_is_ready()
    {
        var p = Story.At(0).TalkTo("port.captain", choose: "One more look").TalkTo("port.girl").TalkTo("port.harbourmaster");
        Assert.Equal(0, p.Checkpoint);

        Assert.Equal(1, p.PlayLeg().Checkpoint);
    }

    [Fact]
    public void Neither_ladder_is_taken_before_its_time()
    {
        // Before the captain has spoken, the ladder down must leave Renn on the ship. Once below,
        // the ladder up must not bring him back yet.
        var p = Story.At(1).Use("ship.ladder");
        Assert.Equal(GameManager.RoomPosition.ship, p.Game.roomPosition);

        p.TalkTo("ship.captain").Use("ship.ladder").Use("ship.ladderUp");
        Assert.Equal(GameManager.RoomPosition.underWater, p.Game.roomPosition);
        Assert.True(p.IsFree);
    }

    [Fact]
    public void The_dive_goes_on_from_the_water_when_Renn_went_down_by_himself()
    {
        var p = Story.At(1).TalkTo("ship.captain").Use("ship.ladder");

        Assert.Equal(2, p.PlayLeg().Checkpoint);
    }

    [Fact]
    public void A_refusal_met_at_a_run_leaves_Renn_standing()
    {
        var p = Story.At(1, seed: 1);

        // The key is pressed as soon as the button comes alive, so the refusal meets Renn while he
        // is still running.
        p.Until(() => p.UI.ActionButton.IsLive, "run to the ladder", () => p.Steer(new(1, 0))).Press(Key.E).Wait(0.5f);

        Assert.Equal("emptyConversation_No", p.Engine.Dialogue.Title);
        Assert.Equal("idle", p.Game.playerController.animator.State);
    }

    [Fact]
    public void Talking_again_does_not_hit_the_ship_again()
    {
        var p = Story.At(1).TalkTo("ship.captain");
        var shaken = false;
        // Watching starts after the first talk, and |= keeps hold of a shake that lasts for a
        // single step.
        p.Stepped += () => shaken |= p.Engine.Camera.Filters.Earthquake.Enabled || p.Game.gameStatus == GameStatus.DO_FORCE;

        p.TalkTo("ship.captain").TalkTo("ship.deck/Mechanic").TalkTo("ship.deck/WinchMan").TalkTo("ship.deck/Lookout");

        Assert.False(shaken);
    }

    [Theory]
    [InlineData(2, "ko")]
    [InlineData(3, "ja")]
    [InlineData(5, "en")]
    public void The_captain_finishes_her_answer_before_the_shot(int seed, string language)
    {
        var p = Player.Start(Story.Content, Player.SaveAt(1), seed, language).Settle();
        p.TalkTo("ship.captain").Use("ship.ladder").Weld("ship.crack").Trigger(p["ship.ladderUp"]);

        // The text is compared at the moment the blood appears, so an answer still incomplete at
        // the shot would differ.
        p.Follow(() => p["ship.deck/Boat/Blood"].IsOn, "wait for the shot");

        Assert.Equal(p.The<languageController>().GetGunEventConversation(1), p["ui.gunmanBubble/Text"].Get<Text>().Value);
    }
}
