/*
 * Plays the open deck on both routes, 712 to 716 with Aubel and 910 to 914 with Hadley. One theory
 * walks each route; the others look closely at the drone's inspection, the teacher's choice and
 * the countdown, where waiting counts as an answer or a failure.
 */
namespace Vesk.Story.Tests;

/// <summary>Chapter 6 out of doors: the residences, the school and the fountain with Aubel; the sewer and the ladders with Hadley.</summary>
public sealed class OpenDeckTests
{
    [Theory]
    [InlineData(712, 716, EndingType.headmaster)]
    [InlineData(910, 914, EndingType.revolutionary_army)]
    public void The_open_deck_is_walked_and_resumed(int first, int last, EndingType goal)
    {
        var walker = Story.WalkAndResume(first, last, goal);

        Assert.Equal(Enumerable.Range(first, last - first + 1), walker.Arrivals.Select(arrival => arrival.Checkpoint));
    }

    [Theory]
    [InlineData(0, "5")]
    [InlineData(1, "5")]
    [InlineData(2, null)]
    public void Failing_a_drones_inspection_is_death_and_the_retry_can_be_won(int seed, string? day)
    {
        var p = Story.At(714, seed).MeetADrone().AwaitPanel("panel.inspection");
        // Without a day nothing is touched, and the inspection must fail through waiting alone.
        if (day is not null)
            p.TouchDay(day);

        var renn = p.Game.playerController.animator;
        p.Follow(() => renn.State == "dead", "be shot").Follow(() => p.UI.ScenesChangeView.IsLive, "black out").Settle();

        Assert.Equal((714, 14), (p.Checkpoint, p.Quests.Part5_1EventCount));
        Assert.NotEqual("dead", renn.State);
        Assert.Equal(p.Game.Player, p.Game.followCamera.target);
        // He must return to the left of the first drone, so that the inspection can be met again.
        Assert.True(p.IsFree && p.Position.X < p["fountain.firstDrone"].Position.X);
        Assert.Equal(715, p.PlayLeg().Checkpoint);
    }

    [Theory]
    [InlineData(Key.Digit1, Key.Digit2, true)]
    [InlineData(Key.Digit2, Key.Digit1, false)]
    [InlineData(null, Key.Digit1, false)]
    public void The_teacher_takes_one_answer_and_waiting_is_sparing_him(Key? first, Key second, bool isShot)
    {
        var p = Story.At(713).FaceTheTeacher().AwaitPanel("panel.teacher");
        // In the null row the wait lets the time for answering pass, so the key after it comes too
        // late and the teacher is spared.
        if (first is { } key)
            p.Press(key);
        else
            p.Wait(6);
        p.Press(second).Settle().Wait(6);

        Assert.Equal(isShot, p.Game.isKillScholl);
        Assert.Equal(isShot, p["corridor.teacher"].IsOn && p["corridor.teacher"].Get<Animator>().State == "dead");
        Assert.Equal(714, p.PlayLeg().Checkpoint);
    }

    [Fact]
    public void The_countdown_in_the_first_hallway_never_shows_less_than_nothing()
    {
        var p = Story.At(914);
        var fuse = p.UI.BoomTimer.Get<BoomTimer>();

        // The countdown must be running before the second wait begins. The text is then checked
        // until isEnd, where it must read exactly zero.
        p.Follow(() => p.UI.BoomTimer.IsLive && !fuse.isEnd, "hear the countdown start")
            .Until(() => fuse.isEnd, "let the time run out", () => Assert.DoesNotContain("-", fuse.TimerText.Value), seconds: 6);

        Assert.Equal("00.00", fuse.TimerText.Value);
    }
}
