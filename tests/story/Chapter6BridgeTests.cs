/*
 * Plays the bridge deck on both routes, with Aubel from 716 and with Hadley from 914, up to the
 * endings. Some tests walk to an ending and use AssertOnlyEnding to check that no other was
 * recorded. Others bring about a death and use DieAndComeBack to check that Renn, the camera and
 * the checkpoint are restored before the leg is won. The rest press on single scenes: verdicts,
 * the duel clock, the chest, the codes and the files.
 */
using static Vesk.Game.GameManager;
using static Vesk.Platform.QuestState;

namespace Vesk.Story.Tests;

/// <summary>Chapter 6 from the first hallway to the four endings in and above the Stewards' room.</summary>
public sealed class Chapter6BridgeTests
{
    [Theory]
    [InlineData(716, 721, EndingType.headmaster_kill)]
    [InlineData(914, 921, EndingType.revolutionary_army)]
    public void The_bridge_deck_is_walked_and_resumed(int first, int last, EndingType goal)
    {
        // A null stop lets the walk run on to the ending, so the goal alone decides where it
        // finishes.
        var walker = Story.WalkAndResume(first, null, goal);

        // Arrivals numbered zero or below are dropped before the comparison. The union row must
        // give eight numbers, 914 to 921.
        Assert.Equal(Enumerable.Range(first, last - first + 1), walker.Arrivals.Select(arrival => arrival.Checkpoint).Where(n => n > 0));
        AssertOnlyEnding(goal, walker);
    }

    [Fact]
    public void A_companion_who_stops_on_the_file_leaves_its_button_free_to_press()
    {
        // Past the lectern and back, so that Hadley, catching up, stands on it.
        var p = Story.At(915).WalkTo(5.45f).Wait(3);

        Assert.Equal(916, p.PlayLeg().Checkpoint);
    }

    [Theory]
    [InlineData(718, EndingType.headmaster)]
    [InlineData(920, EndingType.revolutionary_army_Kill)]
    public void The_other_side_of_each_choice_leads_to_the_other_ending(int start, EndingType goal)
    {
        var p = Story.At(start, seed: 1);
        // The goal steers the choices made by Walk, so it must be set before walking.
        p.Goal = goal;

        AssertOnlyEnding(goal, p.Walk());
    }

    [Theory]
    [InlineData(717, "withAubel.hallway2/Exit", "dead")]
    [InlineData(914, null, "dead")]
    [InlineData(916, "withHadley.hallway2/Exit", "dead2")]
    [InlineData(720, "withAubel.hallway4/Exit", "dead2")]
    [InlineData(919, "withHadley.hallway4/Exit", "dead2")]
    public void Doing_nothing_in_danger_is_death_and_the_retry_can_be_won(int checkpoint, string? towards, string death)
    {
        var p = Story.At(checkpoint, seed: checkpoint);
        // Dying twice shows that the retry brings the danger back as well as Renn.
        for (var life = 0; life < 2; life++)
        {
            // The exit is used only if Renn is free and no countdown is running, since reaching it
            // may already have set off the danger. A null target means that waiting where he
            // starts is enough.
            if (towards is not null)
                p.WalkTo(towards).When(p.IsFree && !p.UI.BoomTimer.IsLive, p => p.Use(towards));
            DieAndComeBack(p, death);
            Assert.Equal(checkpoint, p.Checkpoint);
        }

        Assert.Equal(checkpoint + 1, p.PlayLeg().Checkpoint);
    }

    [Fact]
    public void Waiting_for_Sable_is_death_and_the_retry_can_be_won()
    {
        var p = Story.At(721).AwaitPanel("panel.sablesBack").Work(Key.Digit2);

        DieAndComeBack(p, "dead2");

        AssertOnlyEnding(EndingType.headmaster, p.Walk());
    }

    [Fact]
    public void One_miss_loses_the_hallway()
    {
        var p = Story.At(720, seed: 3).WalkTo("withAubel.hallway4/Exit");
        var fight = p.The<GuardGame_Controller>();
        // One arrow too far is a sure miss, whichever guard comes first. From here on each arrow
        // is the right one, so the loss can only come from this shot.
        p.Until(() => fight.EnemyList.Count > 0, "wait for a guard").Press(ArrowFor(fight.EnemyList[0].SelectIndex + 1));

        p.Until(() => !fight.isGameStart, "fight on", () => p.When(fight.EnemyList.Count > 0, p => p.Press(ArrowFor(fight.EnemyList[0].SelectIndex))));

        // Nineteen kills with no bullets left: the shot wasted at the start is the one that is
        // missing at the end.
        Assert.Equal((19, 0), (fight.KillCount, fight.bulletCount));
        DieAndComeBack(p, "dead2");

        // The remainder brings the index round, so the deliberate miss works for the last arrow
        // too: 3 + 1 gives 0.
        static Key ArrowFor(int index) => Chapter6BridgePuzzles.Arrows[index % 4];
    }

    [Theory]
    [InlineData(721, "withAubel", "panel.aubelsVerdict")]
    [InlineData(920, "withHadley", "panel.hadleysVerdict")]
    public void A_verdict_takes_one_answer(int checkpoint, string route, string panel)
    {
        // On the route with Aubel, Sable has to be dealt with before the Stewards can be met.
        var p = Story.At(checkpoint).When(checkpoint == 721, p => p.Decide("panel.sablesBack", shoot: true));
        p.MeetTheStewards(route).AwaitPanel(panel).Work(Key.Digit2);

        // The opposite answer is given by calling the handler directly, as the panel has been
        // answered already. The event count must still be the one the first answer led to.
        p.The<TopDeckLeader>().isKillLeader(true);

        Assert.Equal(200, checkpoint == 721 ? p.Quests.Part5_1EventCount : p.Quests.Part5_2EventCount);
    }

    [Theory]
    [InlineData(721, "withAubel", "panel.aubelsVerdict")]
    [InlineData(920, "withHadley", "panel.hadleysVerdict")]
    public void A_verdict_that_was_left_waiting_is_answered_when_play_goes_on(int checkpoint, string route, string panel)
    {
        var p = Story.At(checkpoint).When(checkpoint == 721, p => p.Decide("panel.sablesBack", shoot: true));
        p.MeetTheStewards(route).AwaitPanel(panel);

        // PlayLeg runs first, so the checkpoint on the right is read after the leg. Either an
        // ending or a new checkpoint will do.
        Assert.True(p.PlayLeg().HasEnded || p.Checkpoint != checkpoint);
    }

    [Fact]
    public void The_duel_clock_stops_at_nothing()
    {
        var p = Story.At(916).Use("withHadley.hallway2/Exit");
        var duel = p.The<GunGame_UI>();

        // The assertion is run during the wait and not just at its end, so a minus sign that shows
        // only briefly is caught as well.
        p.Until(() => duel.PlayerLife == 2, "let the time run out", () => Assert.DoesNotContain("-", duel.TimerText.Value));
    }

    [Theory]
    [InlineData(718, "withAubel")]
    [InlineData(917, "withHadley")]
    public void The_stair_stays_shut_until_its_scene_is_over(int checkpoint, string route)
    {
        var p = Story.At(checkpoint);
        var stair = p[$"{route}.wheelhouse/Exit"];
        Assert.False(stair.IsLive);

        p.PushTheChest(route);

        // Pushing the chest is enough to open the stair with Hadley, but with Aubel it must still
        // be shut at this point.
        Assert.Equal(route == "withHadley", stair.IsLive);
        Assert.Equal(2.5f, p.Game.playerController.speed);
    }

    [Fact]
    public void A_push_does_not_outlive_the_wheelhouse()
    {
        var p = Story.At(917);
        var (chest, renn) = (p["withHadley.wheelhouse/Chest"], p.Game.playerController);
        p.Use(chest).Push(Vector2.UnitX, () => p.Position.X > 5, "push half way");

        // The scene is started over while the chest is half way, which cuts the push off without
        // its normal end. Speed, facing and the chest's parent must all be back as they were.
        p.The<TestCodeManager>().StartPart6_2_HallWaywheel(true);
        p.Settle();

        Assert.Equal((2.5f, false, false), (renn.speed, renn.isFlip, renn.isOnlyleft));
        Assert.Equal(p["withHadley.wheelhouse"], chest.Parent);
        Assert.Equal(Success, p.PushTheChest("withHadley").Quests.MoveDoor);
    }

    [Fact]
    public void Wrong_symbols_and_the_other_routes_code_open_nothing()
    {
        var p = Story.At(719, seed: 1);
        var red = p["withAubel.hallway3/Red"];

        p.Use(red).EnterSymbols("425").Wait(2);
        Assert.False(p["panel.symbols/Copy"].IsLive);
        Assert.Equal(1, red.Get<FrameController>().Number.dissolve);

        // The plate is looked at first, and then the other route's code is entered. The gate's
        // panel staying open shows that the code was refused.
        p.CloseEverything().Use("withAubel.gate/NamePlate").CloseEverything().Use("withAubel.gate/Gate").Type("952").Work(Key.Enter).Wait(2);
        Assert.True(p["panel.gate"].IsLive);

        Assert.Equal(720, p.CloseEverything().PlayLeg().Checkpoint);
    }

    [Fact]
    public void Only_the_file_on_Renns_own_leader_can_be_read()
    {
        var p = Story.At(915).TalkTo("withHadley.records/Clerk");

        // The comparison depends on the order in which Below returns the books: the first must be
        // disabled and the second enabled.
        Assert.Equal([false, true], p["withHadley.records"].Below<MemoryRoom_Book>().Select(book => book.Area.Enabled));
    }

    /// <summary>
    /// The caller must already have brought Renn into danger. The steps wait in turn for the death
    /// pose, the black-out and the return, and the order matters because the checks hold only once
    /// the scene has settled. He must be fully opaque again and the camera back at size 5, centred
    /// at 0.5.
    /// </summary>
    static void DieAndComeBack(Player p, string death)
    {
        var renn = p.Game.playerController.animator;
        p.Follow(() => renn.State == death, "die").Follow(() => p.UI.ScenesChangeView.IsLive, "black out").Settle();
        Assert.NotEqual(death, renn.State);
        Assert.Equal(1, p.Game.Player.Get<Graphic>().Alpha);
        Assert.Equal((5, 0.5f), (p.Game.followCamera.size, p.Game.followCamera.screenX));
    }

    /// <summary>
    /// EndingList is indexed by the ending's number and holds 1 for each one reached. The indices
    /// holding 1 must be the expected ending and nothing else.
    /// </summary>
    static void AssertOnlyEnding(EndingType ending, Player p) =>
        Assert.Equal([(int)ending], p.Data.EndingList.Index().Where(entry => entry.Item == 1).Select(entry => entry.Index));
}
