/*
 * Plays the factory stretch of the story, checkpoints 34 to 45 and 401 to 404, with a scripted
 * player. One theory walks whole routes and compares the checkpoints reached; the others start at
 * one checkpoint with Story.At, do a step wrongly, by halves or too early, and check what state
 * that leaves. Several then finish the step properly to show that the way on is still open. The
 * player's calls act on one running game and return the player, so the order within a chain is the
 * order of play.
 */
namespace Vesk.Story.Tests;

public sealed class Chapter4Tests
{
    /// <summary>
    /// The ending picks the branch: from 45, ending 5 leads on to 401 while ending 1 leads to 501.
    /// The last number of a row is also where the walk stops, so it must be the first checkpoint
    /// after the stretch under test. The sequences must match exactly, so a checkpoint skipped,
    /// repeated or out of order fails the row.
    /// </summary>
    [Theory]
    [InlineData(34, 5, new[] { 34, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45, 401, 402, 403, 701 })]
    [InlineData(402, 3, new[] { 402, 403, 404, 900 })]
    [InlineData(45, 1, new[] { 45, 501 })]
    public void Each_way_through_the_factory_is_walked_and_resumed(int start, int ending, int[] checkpoints)
    {
        var walker = Story.WalkAndResume(start, checkpoints[^1], (EndingType)ending);

        Assert.Equal(checkpoints, walker.Arrivals.Select(arrival => arrival.Checkpoint));
    }

    [Fact]
    public void The_bars_and_the_badge_doors_hold_until_they_are_earned()
    {
        // The guard is refused first, so the way is still barred when Renn is steered left. The
        // steering holds through the wait until LetGo, and he must still be to the right of the
        // Holder.
        var p = Story.At(34, seed: 1).TalkTo("hall.guard", choose: "Not yet");
        p.Steer(new(-1, 0));
        Assert.True(p.Wait(3).LetGo().Position.X > p["hall.guard/Holder"].Position.X);

        p.Walk(35).Use("hall.machineDoor");
        Assert.Equal(GameManager.RoomPosition.factory, p.Game.roomPosition);

        p.Walk(39).Use("machines.lift");
        Assert.Equal(GameManager.RoomPosition.machineroom, p.Game.roomPosition);
        Assert.Equal(1, p.Data.memoryCard_5);

        // Both doors are tried before the room is checked, so either one letting Renn through too
        // early would show as a changed room.
        p.Walk(44).Use("engineHall.anchorDoor").Use("engineHall.powerDoor");
        Assert.Equal(GameManager.RoomPosition.mainfactoryroom, p.Game.roomPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void A_lost_or_abandoned_shift_starts_again_from_nothing(int seed)
    {
        var p = Story.At(39, seed);
        var belt = p["panel.sorting"].Get<FactoryMachineGameController>();

        // Nineteen boxes are sorted and the next is let past, which sets bEnd. The digits pressed
        // after that must not count, so SelectCount stays at 19.
        p.Trigger(p["machines.desk"]).SortBoxes(19).Until(() => belt.bEnd, "let a box past");
        p.Press(Key.Digit1).Press(Key.Digit2).Press(Key.Digit3).Press(Key.Digit4);
        Assert.Equal(19, belt.SelectCount);

        // Closed in the middle of its shaking, and then again with a box under the lamp.
        p.Press(Key.Escape).Until(() => p.IsFree, "leave the desk");
        // A SelectIndex of zero or more means that a box is waiting for an answer. Leaving at that
        // moment is a different interruption from leaving after the loss, and the shift opened
        // next must begin clean after both.
        p.Trigger(p["machines.desk"]).Until(() => belt.SelectIndex >= 0, "wait for a box").Press(Key.Escape);
        p.Until(() => p.IsFree, "leave the desk").Trigger(p["machines.desk"]);
        p.Press(Key.Digit1).Press(Key.Digit2).Press(Key.Digit3).Press(Key.Digit4);
        // The count must be back at 0 even though digits were pressed on reopening, and the scale
        // back at one, or the interrupted shaking would carry over into the new shift.
        Assert.Equal((39, 0, Vector2.One), (p.Checkpoint, belt.SelectCount, belt.Node.LocalScale));

        Assert.Equal(40, p.SortBoxes().Settle().Checkpoint);
    }

    [Theory]
    [InlineData(0, "en", "ERROR")]
    [InlineData(3, "ko", "오류")]
    [InlineData(4, "ja", "エラー")]
    public void The_terminal_can_be_left_and_answered_wrongly_before_it_is_answered(int seed, string language, string error)
    {
        var p = Player.Start(Story.Content, Player.SaveAt(44), seed, language).Settle();
        var answer = p["panel.terminal/Answer"].Get<Typewriter>();

        // The wait after leaving gives an effect that outlasts the panel time to show itself
        // before the filter is checked.
        p.Use("engineHall.terminal").Tap("panel.terminal/Exit").Until(() => p.IsFree, "leave the terminal").Wait(2);
        Assert.False(p.Engine.Camera.Filters.FallingCode.Enabled);

        // The message is typed out bit by bit, so it is read only once the typewriter has stopped.
        // The answer 9 must be shown squared, as 81, and must leave the quest active.
        p.Use("engineHall.terminal").Type("9").Work(Key.Enter).Until(() => !answer.IsTyping, "read the error");
        // It says how wrong, in the player's own language.
        Assert.Contains(error, answer.Text.Value);
        Assert.Contains("9 × 9 = 81", answer.Text.Value);
        Assert.Equal(QuestState.Active, p.Quests.EngineerComputerQuest);

        Assert.Equal(45, p.AnswerTheTerminal().TalkTo("engineHall.engineer").Checkpoint);
    }

    [Fact]
    public void The_ringer_shows_its_value_after_a_wrap_and_goes_off_once()
    {
        var p = Story.At(402, seed: 1).Use("infirmary.cabinet");
        Assert.Equal(0, p.Data.FactoryPill);
        var tuner = p["panel.ringer"].Get<frequencyGameManager>();
        var rings = 0;
        tuner.OnCompleteEventHandler += () => rings++;

        p.Use("infirmary.ringer", choose: "Tune").DialRinger("3").Work(Key.E).Press(Key.Escape).Until(() => p.IsFree, "put it down");
        Assert.False(p.Data.RingerGameSuccess);

        // 780 is once round the scale and 260 more.
        p.Use("infirmary.ringer", choose: "Tune").DialRinger("33333311");
        // The scale is 520 long, since 780 less one round leaves 260. The readout must show the
        // wrapped value and the line must stand at 0.
        Assert.Equal(("260", 0f), (tuner.NowFrequencyText.Value, tuner.LineTransfrom.LocalPosition.X));

        // Two more presses follow the winning one, and the event must still have been raised only
        // once.
        p.Press(Key.E).Press(Key.E).Press(Key.E).Follow(() => p.IsFree, "let the doctor come");
        Assert.Equal(1, rings);
        Assert.Equal(1, p.Use("infirmary.cabinet").Data.FactoryPill);
    }

    [Fact]
    public void Pims_question_can_be_thought_over()
    {
        var p = Story.At(45).TalkTo("anchorRoom.holm").TalkTo("anchorRoom.holm");

        // The choices are taken in the order given: Renn asks for time, then decides to stay.
        // Thinking it over must add no arrival between 45 and 401.
        p.Use("anchorRoom.door", "submarine", "Let me think", "Stay, and", "staying");

        Assert.Equal([45, 401], p.Arrivals.Select(arrival => arrival.Checkpoint));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Brann_gives_a_union_man_the_scarf_whether_or_not_he_stops_to_talk(bool stops)
    {
        var p = Story.At(402);
        p.Data.Lamptownbrooch = 1;

        // If Renn stops, the card is his at once; if he walks past, it is still 0 here and must
        // have become 1 by the time he reaches 403.
        p.GoTo("hall").When(stops, p => p.TalkTo("hall.brannWithScarf"));
        Assert.Equal(stops ? 1 : 0, p.Data.memoryCard_7);
        p.LureTheDoctor().Use("infirmary.cabinet").Use("infirmary.door");

        Assert.Equal((403, 1), (p.Checkpoint, p.Data.memoryCard_7));
        Assert.False(p["hall.brannWithScarf"].IsOn);
        Assert.Equal(404, p.GoTo("breakRoom").TalkTo("hall.brann", choose: "Side with").Checkpoint);
    }

    [Fact]
    public void Juice_left_half_made_is_made_afresh_and_Pim_gets_none_before()
    {
        var p = Story.At(404).TalkTo("hall.brann").StirJuice(turns: 4).Tap("panel.juice/Exit").Settle();
        Assert.True(p.TalkTo("powerRoom.pim").IsFree);

        p.TalkTo("hall.brann");
        // A circleIndex of 0 shows that the four turns stirred before leaving were not kept.
        Assert.Equal(0, p["panel.juice"].Get<SleepingJuiceController>().circleIndex);

        p.StirJuice().TalkTo("powerRoom.pim", choose: "behind your back");
        Assert.Equal((404, true), (p.Checkpoint, p.IsFree));
    }

    [Theory]
    [InlineData(39)]
    [InlineData(45)]
    [InlineData(402)]
    public void Small_talk_leaves_Renn_free_and_the_story_where_it_was(int checkpoint)
    {
        var p = Story.At(checkpoint, seed: 1);

        foreach (var id in (string[])["dorrit", "office.seedling", "breakRoom.sleeper", "breakRoom.diner", "breakRoom.painter",
            "hall.sweeper", "hall.foreman", "hall.brann", "hall.guard", "infirmary.bedside", "infirmary.doctor"])
            Assert.Equal((checkpoint, true), (p.TalkTo(id).Checkpoint, p.IsFree));
    }
}
