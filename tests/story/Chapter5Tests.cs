/*
 * Plays the First Class stretch on both routes, the chapel's from 701 to 712 and the union's from
 * 900 to 910. Most theories run one scenario on each side by building object names from a side
 * prefix, so both sides need the same names after it. The usual pattern is to fail or break off a
 * step, check that nothing was won or left behind, and then let PlayLeg finish the leg and reach
 * the next checkpoint. AssertStartsAgain holds the shared check for failures that send Renn back
 * to the start of a room.
 */
namespace Vesk.Story.Tests;

public sealed class Chapter5Tests
{
    [Theory]
    [InlineData(701, 712, EndingType.headmaster)]
    [InlineData(900, 910, EndingType.revolutionary_army)]
    public void First_Class_is_walked_and_resumed(int start, int stop, EndingType goal)
    {
        var walker = Story.WalkAndResume(start, stop, goal);

        // Both ends are included, hence the one added to the count: 701 to 712 makes 12 arrivals.
        Assert.Equal(Enumerable.Range(start, stop - start + 1), walker.Arrivals.Select(arrival => arrival.Checkpoint));
    }

    [Theory]
    [InlineData(703, "chapel", "panel.draught", new[] { 3, 4, 5 })]
    [InlineData(703, "chapel", "panel.draught", new[] { 1, 2, 3, 6 })]
    [InlineData(902, "union", "panel.nightcap", new int[0])]
    public void A_wrong_mix_is_poured_away_and_the_doorman_stays(int checkpoint, string side, string panel, int[] powders)
    {
        // The empty row pours a mix with no powders at all, which must fail like a wrong one.
        var p = Story.At(checkpoint).Use($"{side}Ball.bar").Mix(panel, powders);
        p.Steer(Vector2.UnitX);
        p.Wait(10).LetGo();

        // The quests of both routes are checked, so a bad mix on one side cannot pass by
        // completing the other side's quest.
        Assert.DoesNotContain(QuestState.Success, new[] { p.Quests.PartyroomQuest, p.Quests.PartyroomQuest5_2 });
        Assert.True(p.Position.X < p[$"{side}Ball.doorman"].Position.X);
        Assert.Equal(checkpoint + 1, p.PlayLeg().Checkpoint);
    }

    [Theory]
    [InlineData(703, "chapelBall.bar")]
    [InlineData(902, "unionBall.bar")]
    [InlineData(707, "chapelBrig.terminal")]
    [InlineData(905, "unionBrig.terminal")]
    public void A_panel_closed_unfinished_frees_Renn_and_pays_once_when_it_is_won(int checkpoint, string place)
    {
        // Opening and closing twice gives any handler added on opening the chance to pile up. The
        // count further down would then come out above one when the panel is won.
        var p = Story.At(checkpoint).Use(place).CloseEverything().Use(place).CloseEverything();
        Assert.True(p.IsFree);
        Assert.Equal("idle", p.Game.playerController.animator.State);

        var prizes = 0;
        // Counting begins only after the unfinished closings, so the one event expected is the one
        // that follows the win.
        p.The<CameraEffectController>().OnCloseCompleteUIEventHandler += () => prizes++;

        Assert.Equal((checkpoint + 1, 1), (p.PlayLeg().Checkpoint, prizes));
    }

    /// <summary>
    /// The second key comes straight after the first and must change nothing. In the last row
    /// neither key is an answer, and that ends like the row where Renn holds his fire.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, Key.Digit2, true)]
    [InlineData(Key.Digit2, Key.Digit1, false)]
    [InlineData(Key.Z, Key.Z, false)]
    public void The_first_answer_at_the_pool_decides_who_is_on_the_footage(Key first, Key second, bool rennFired)
    {
        var p = Story.At(704, seed: 1);

        // As an earlier try would have left it.
        p.Data.isShootPoolGuard = true;
        p.TalkTo("chapelPool.post").AwaitPanel("panel.poolShot").Press(first).Press(second)
            .Follow(() => p.Checkpoint == 705, "see him fall");
        Assert.Equal(rennFired ? 1 : 0, p.Quests.killGuard);

        p.Walk(707).Settle().Use("chapelBrig.terminal");
        // Exactly one of the two figures may be live, and it must agree with the answer given
        // three checkpoints earlier.
        Assert.Equal((rennFired, !rennFired), (p["chapelFootage.renn"].IsLive, p["chapelFootage.friend"].IsLive));
    }

    [Fact]
    public void The_guard_cannot_be_dragged_away_before_his_quest()
    {
        var p = Story.At(704);
        // With the post hidden, the button cannot be live on its account, so the check concerns
        // the guard alone.
        p["chapelPool.post"].Hide();

        Assert.False(p.WalkTo("chapelPool.guard").UI.ActionButton.IsLive);
    }

    [Theory]
    [InlineData(707, "chapel", "ko", "나루터")]
    [InlineData(707, "chapel", "ja", "ともしび")]
    [InlineData(905, "union", "ko", "도요")]
    [InlineData(905, "union", "ja", "ちどり")]
    public void The_terminal_takes_its_own_sides_watchword_in_every_language(int checkpoint, string side, string language, string other)
    {
        var panel = $"panel.{side}Footage";
        var p = Player.Start(Story.Content, Player.SaveAt(checkpoint), seed: 0, language).Settle().Use($"{side}Brig.terminal");

        // The wrong word must not bring up the Delete button. The same word is then spelled once
        // more before EraseFootage, which must still be able to finish and close the panel.
        Assert.False(p.Spell(panel, other)[$"{panel}/Delete"].IsLive);
        Assert.False(p.Spell(panel, other).EraseFootage(panel)[panel].IsLive);
    }

    /// <summary>Each player is offered the tiles of his own language, and no others, and spells his own watchword with them.</summary>
    [Theory]
    [InlineData(707, "chapel", "ko", @"^\p{IsHangulSyllables}$")]
    [InlineData(707, "chapel", "en", "^[a-z]$")]
    [InlineData(905, "union", "en", "^[a-z]$")]
    [InlineData(905, "union", "ja", @"^\p{IsHiragana}$")]
    public void The_terminal_offers_the_tiles_of_the_players_language(int checkpoint, string side, string language, string script)
    {
        var panel = $"panel.{side}Footage";
        var p = Player.Start(Story.Content, Player.SaveAt(checkpoint), seed: 0, language).Settle().Use($"{side}Brig.terminal");
        // The panel is awaited before its tiles are read. The patterns are anchored at both ends,
        // so each tile must hold a single character of the script, and a tile with two letters
        // would fail.
        var letters = p.AwaitPanel(panel)[panel].Get<Part5CctvGame>().ImageList.Select(tile => tile.Node.Child("Letter").Get<Text>().Value);

        Assert.All(letters, letter => Assert.Matches(script, letter));
        Assert.False(p.EraseFootage(panel)[panel].IsLive);
    }

    [Theory]
    [InlineData(707, "chapel")]
    [InlineData(905, "union")]
    public void The_brigs_gate_opens_only_once_the_footage_is_gone(int checkpoint, string side)
    {
        var p = Story.At(checkpoint);
        p.Steer(Vector2.UnitX);

        // Renn is steered at the gate long enough to pass it if it were open. He must let go
        // before PlayLeg takes over the controls.
        Assert.True(p.Wait(12).Position.X < p[$"{side}Brig.gate"].Position.X);
        Assert.False(p.LetGo().PlayLeg()[$"{side}Brig.gate"].IsLive);
    }

    [Theory]
    [InlineData(708, "chapel")]
    [InlineData(906, "union")]
    public void The_flashback_leaves_nothing_of_itself_in_the_brig(int checkpoint, string side)
    {
        var p = Story.At(checkpoint);
        // The jacket is noted before the flashback, so the look he has afterwards can be compared
        // with the one he came in with.
        var (filters, jacket) = (p.Engine.Camera.Filters, p.Game.Player.Get<Puppet>().look);

        p.Remember(side);

        Assert.True(p.IsFree && p.UI.BottomRect.IsLive);
        Assert.Equal(jacket, p.Game.Player.Get<Puppet>().look);
        Assert.False(filters.GreyScale.Enabled || filters.Rain.Enabled || filters.WideScreen.Enabled || filters.Earthquake.Enabled);
        // The height is compared with a tolerance of 0.05, enough to notice if he were put back
        // off the floor by the shelves.
        Assert.Equal(p[$"{side}Brig.shelves"].Position.Y, p.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(709, "chapel", 2)]
    [InlineData(907, "union", 3)]
    public void Five_slips_or_a_run_along_the_plank_start_the_hull_again(int checkpoint, string side, int seed)
    {
        var p = Story.At(checkpoint, seed);

        // Two different failures are tried in turn: careless climbing until he falls, then a
        // careful climb followed by walking straight along the plank. Each starts from where the
        // one before sent him back to.
        AssertStartsAgain(p.ClimbLedge(carefully: false), $"{side}Hull.start");
        AssertStartsAgain(p.ClimbLedge().WalkTo(p[$"{side}Hull.landing"].Position.X), $"{side}Hull.start");
        Assert.Equal(checkpoint + 1, p.PlayLeg().Checkpoint);
    }

    /// <summary>Whoever climbs on after a fall, which slips made before him may bring about, climbs the ledge again to the plank.</summary>
    [Theory]
    [InlineData(709, 8)]
    [InlineData(907, 9)]
    public void A_climb_taken_over_as_Renn_falls_starts_again_and_reaches_the_plank(int checkpoint, int seed)
    {
        var p = Story.At(checkpoint, seed).ClimbLedge(carefully: false);

        // This follows at once, with no wait for the restart, so ClimbLedge has to cope with a
        // Renn who may still be falling.
        p.ClimbLedge();

        Assert.True(p.UI.CliffGameUI.IsLive, "not on the plank");
    }

    [Theory]
    [InlineData(711, "chapel", 4)]
    [InlineData(711, "chapel", 5)]
    [InlineData(909, "union", 6)]
    [InlineData(909, "union", 7)]
    public void Crouching_in_the_open_or_standing_behind_cover_starts_the_kitchen_again(int checkpoint, string side, int seed)
    {
        var p = Story.At(checkpoint, seed);
        var cover = p[$"{side}Kitchen/HidingPlace"].Position.X;

        // Hiding takes both the right place and the right posture. The first try crouches 1.2
        // short of the cover, the second stands upright at it, and either alone must send him
        // back.
        AssertStartsAgain(p.WalkTo(cover - 1.2f).Work(Key.Space), $"{side}Kitchen.start");
        AssertStartsAgain(p.WalkTo(cover), $"{side}Kitchen.start");
        Assert.Equal(checkpoint + 1, p.PlayLeg().Checkpoint);
    }

    /// <summary>
    /// The failing act has already been played when this is entered, because it is the argument.
    /// The checkpoint is noted before the wait, so the test can tell a restart of the same leg from
    /// progress, and Renn must end within 0.1 of the start marker.
    /// </summary>
    static void AssertStartsAgain(Player p, string start)
    {
        var checkpoint = p.Checkpoint;
        p.Until(() => p.UI.ScenesChangeView.IsLive, "be sent back").Settle();

        Assert.Equal(checkpoint, p.Checkpoint);
        Assert.InRange(Vector2.Distance(p[start].Position, p.Position), 0, 0.1f);
    }
}
