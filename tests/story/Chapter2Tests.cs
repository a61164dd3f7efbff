/*
 * Plays the second chapter through a scripted player: the whole walk first, then errands out of
 * order, panels given up, wrong answers and talks repeated. A test starts at a checkpoint with
 * Story.At, acts through chained calls on one running game, and reads the checkpoint and the quest
 * counters. A seed fixes the random draws, so a shuffled panel comes out the same on each run.
 * Where a test leaves something unfinished, it often plays on to show that the story can still
 * advance.
 */
namespace Vesk.Story.Tests;

public sealed class Chapter2Tests
{
    /// <summary>
    /// Constants rather than fields, because the arguments of InlineData must be known at compile
    /// time.
    /// </summary>
    const string Brann = "warehouse.brann", Mabe = "town.mabe", Lamplighter = "town.lamplighter", Osk = "yard.osk";

    [Fact]
    public void Lamp_Town_is_walked_and_resumed()
    {
        var walker = Story.WalkAndResume(11, 25);

        Assert.Equal(Enumerable.Range(11, 15), walker.Arrivals.Select(arrival => arrival.Checkpoint));
        Assert.Equal((1, 1), (walker.Data.memoryCard_2, walker.Data.memoryCard_3));
        // The letter, held at checkpoint 16, must be gone again by 25, while the brooch is kept.
        Assert.Equal((0, 1), (walker.Data.Letter, walker.Data.Lamptownbrooch));
    }

    [Fact]
    public void The_errands_can_be_done_in_another_order()
    {
        var p = Story.At(12, seed: 1).TalkTo(Brann);

        p.Use("hardware.picture").TakeKnight().TalkTo("hardware.hadley").TalkTo("town.landlord").MendRadio().TalkTo(Osk).TalkTo(Brann);
        Assert.Equal((13, 0), (p.Checkpoint, p.Quests.PopOwnerQuest_SpeacialSeaweed));

        p.TalkTo(Mabe).TalkTo("town.painter").MixDrink().TalkTo(Mabe).TalkTo("town.shopkeeper").MixDrink().TalkTo(Mabe).TalkTo(Mabe);
        Assert.Equal(15, p.Checkpoint);

        p.TalkTo(Brann).TalkTo(Mabe).TalkTo(Lamplighter).Use("town.wire").TalkTo(Osk, "dangerous").TalkTo(Osk, "letter");
        p.TalkTo(Brann).SwapBoxes().TalkTo(Mabe);
        Assert.Equal((16, 1), (p.Checkpoint, p.Data.Letter));
        Assert.Equal(18, p.TalkTo(Lamplighter).TalkTo(Mabe).Checkpoint);
    }

    [Fact]
    public void When_the_time_runs_out_the_errand_starts_over_and_can_still_be_finished()
    {
        var p = Story.At(12).TalkTo(Brann).Use("hardware.picture").TakeKnight().TalkTo("hardware.hadley");

        // Talking to Brann has moved the checkpoint past 12, so seeing 12 again means that the
        // time ran out and the errand was reset.
        p.Until(() => p.Checkpoint == 12, "let the time run out", seconds: 1200).Settle();

        Assert.Equal((GameManager.RoomPosition.wareHouse, 0), (p.Game.roomPosition, p.Quests.ManagerQuestItem_Bolt));
        Assert.Equal(24, p.Walk(24).Checkpoint);
    }

    [Fact]
    public void Brann_bars_the_gate_until_he_has_set_the_errand_and_never_sets_it_twice()
    {
        var p = Story.At(11);
        var gate = p["warehouse.gate"].Position.X;
        // The push lasts ten seconds by the game's own clock, so the result does not depend on how
        // fast the test runs.
        var deadline = p.Engine.Clock.Time + 10;

        p.Push(Vector2.UnitX, () => p.Engine.Clock.Time > deadline, "try to slip past");
        Assert.True(p.Position.X < gate - 2);

        // The second talk and the long wait give a repeated errand time to show itself; the
        // checkpoint must still read 13.
        p.TalkTo(Brann).Wait(5).TalkTo(Brann).Wait(12);
        Assert.Equal(13, p.Checkpoint);
    }

    [Theory]
    [InlineData(14, "town.landlord", "", "panel.radio")]
    [InlineData(14, "town.shopkeeper", "", "panel.drinks")]
    [InlineData(16, Brann, "", "panel.boxes")]
    [InlineData(21, "chapel.aubel", "safe", "panel.safe")]
    [InlineData(22, Mabe, "", "panel.drinks")]
    public void A_panel_given_up_pays_nothing_and_can_be_tried_again(int checkpoint, string person, string choice, string panel)
    {
        var p = Story.At(checkpoint).TalkTo(person, choice == "" ? [] : [choice]).AwaitPanel(panel);
        // Read with the panel already open, so anything the talk itself gave is not taken for a
        // reward of the panel.
        var before = Rewards(p.Quests);

        p.Press(Key.Escape).Settle();

        Assert.True(p.IsFree && p[person].Get<Puppet>().Enabled);
        Assert.Equal((checkpoint, before), (p.Checkpoint, Rewards(p.Quests)));
        Assert.True(p.PlayLeg().Checkpoint > checkpoint);

        static int Rewards(VeskData q) => q.ManagerQuestItem_Radio + q.delivery_varietystore + q.PopOwnerQuest_Sugar + q.steelManDrinkCount;
    }

    [Fact]
    public void The_shuffled_panels_can_be_won_whatever_the_draw()
    {
        // Two draws are noted for each seed, the shopkeeper's and the painter's. The sixteen
        // together must cover four different drinks, which fewer seeds might not do.
        var drinks = new HashSet<int>();
        for (var seed = 0; seed < 8; seed++)
        {
            var p = Story.At(14, seed).TalkTo("town.shopkeeper").MixDrink();
            drinks.Add(p.UI.DrinkIndex);
            p.TalkTo("town.landlord").MendRadio().TalkTo("town.painter").MixDrink().Use("hardware.picture").TakeKnight();
            drinks.Add(p.UI.DrinkIndex);

            var won = p.Quests;
            Assert.Equal((1, 1, 1, 1), (won.delivery_varietystore, won.ManagerQuestItem_Radio, won.delivery_NPC1, won.ChessQuestIndex));
        }
        Assert.Equal(4, drinks.Count);
    }

    [Fact]
    public void The_radio_is_scattered_afresh_over_all_its_slots_when_reopened()
    {
        var p = Story.At(14).TalkTo("town.landlord").Press(Key.Escape).Settle().TalkTo("town.landlord").Wait(1.5f);
        var slots = p.The<DragDropManager>().AllPanels;

        // OfType leaves out empty slots and Distinct a piece seated twice, so 15 means fifteen
        // different pieces in place.
        Assert.Equal(15, slots.Select(slot => slot.Occupant).OfType<ObjectSettings>().Distinct().Count());
        Assert.Equal(0, p.Quests.ManagerQuestItem_Radio);
        Assert.Equal(1, p.MendRadio().Quests.ManagerQuestItem_Radio);
    }

    [Fact]
    public void A_wrong_drink_is_refused_and_can_be_put_right()
    {
        // These dishes are wrong for the drink that the default seed draws. MixDrink then goes on
        // without a second talk, so the refusal must leave the panel usable.
        var p = Story.At(14).TalkTo("town.shopkeeper").Tap("Dish1", "Dish2", "Dish6", "Mix");

        Assert.Equal(0, p.Quests.delivery_varietystore);
        Assert.Equal(1, p.MixDrink().Quests.delivery_varietystore);
    }

    [Fact]
    public void The_knight_waits_behind_a_picture_that_was_solved_and_left()
    {
        var p = Story.At(16).Use("hardware.picture").SolvePicture();
        var strips = p.The<PictureGameManager>().PictureLIst;

        // A solved picture must ignore its keys: 0.6 seconds after the press, the strips still
        // stand at 0.
        p.Press(Key.Digit1).Wait(0.6f);
        Assert.All(strips, strip => Assert.Equal(0, strip.Stop));

        p.Press(Key.Escape).Settle().Use("hardware.picture").TakeKnight();
        Assert.Equal(1, p.Quests.ChessQuestIndex);
    }

    [Fact]
    public void The_safe_refuses_a_wrong_code_is_shut_again_when_left_and_pays_once()
    {
        // Only the last digit is wrong. One Backspace and a new digit put it right below, so a
        // refused code has to stay entered.
        var p = Story.At(21).TalkTo("chapel.aubel", "safe").Work(Key.E).Type("69414").Work(Key.Enter).Wait(1);
        var safe = p.The<SafeBox>();
        Assert.False(safe.OpenBox.IsOn);

        // Escape comes 0.4 seconds after the coins are tapped, before they are paid out, so the
        // checkpoint stays at 21.
        p.Work(Key.Backspace).Type("5").Work(Key.Enter).Tap("Coin", "Coin2").Wait(0.4f).Press(Key.Escape).Settle();
        Assert.Equal(21, p.Checkpoint);

        var payments = 0;
        // Subscribed after the abandoned attempt, so this counts what the second opening pays. The
        // checkpoint above covers the first.
        safe.OnCompleteHandler += () => payments++;
        p.TalkTo("chapel.aubel", "safe").OpenSafe().Tap("Coin", "Coin2").Follow(() => p.IsFree, "pocket the coins");
        Assert.Equal((22, 1), (p.Checkpoint, payments));
    }

    [Fact]
    public void A_checkpoint_that_brings_no_task_announces_none()
    {
        var p = Story.At(21).TalkTo("chapel.aubel", "safe").OpenSafe();

        p.Until(() => p.Checkpoint == 22, "take the coins").Wait(1);

        Assert.False(p.UI.GetQuestUI.IsOn);
    }

    [Fact]
    public void The_wire_shows_only_in_the_flashlight_and_brings_the_lights_back()
    {
        var p = Story.At(16).TalkTo(Lamplighter);
        var (wire, lights) = (p["town.wire"], p["town.lights"]);

        // Three units short of the wire is close enough for the flashlight to show it, so the dark
        // and the lit check differ only by the key press.
        p.GoTo(wire).WalkTo(wire.Position.X - 3).Wait(0.2f);
        Assert.False(lights.IsOn || wire.Get<Sprite>().Enabled);

        p.Work(Key.F).Wait(0.2f);
        Assert.True(wire.Get<Sprite>().Enabled);

        p.Use(wire).TalkTo(Lamplighter);
        Assert.True(lights.IsOn);
        Assert.False(p.UI.flashLightUI.IsOn);
    }

    /// <summary>
    /// Five, Four and One add up to all ten lamps. Eight and Three would make eleven, more than
    /// there are, and the count stays at eight. A second Eight takes the first one back, which
    /// leaves room for Three.
    /// </summary>
    [Theory]
    [InlineData("Five Four One", 10)]
    [InlineData("Eight Three", 8)]
    [InlineData("Eight Eight Three", 3)]
    public void The_lamps_on_the_switchboard_agree_with_its_switches(string flips, int lit)
    {
        var p = Story.At(13);
        foreach (var name in flips.Split(' '))
            p.Trigger(p[$"town.switchboard/{name}"]);

        var lamps = p.Wait(2).The<LightOnGameManager>().Lights;
        Assert.Equal(Enumerable.Range(0, 10).Select(lamp => lamp < lit), lamps.Select(lamp => lamp.IsOn));
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(17, false)]
    [InlineData(20, false)]
    public void The_drunkard_is_not_seen_again_after_the_night_of_the_special(int checkpoint, bool isThere) =>
        Assert.Equal(isThere, Story.At(checkpoint).Wait(2)["town.drunkard"].IsLive);

    [Fact]
    public void The_lift_needs_the_passes_and_waits_for_a_change_of_mind()
    {
        var p = Story.At(23).Use("steelDoor.door");
        Assert.Empty(p.OpenPanels);

        p.TalkTo("chapel.aubel").Use("steelDoor.door").Press(Key.Escape).Settle().OpenSteelDoor().Tap("Stay").Settle();
        Assert.True(p.IsFree);

        p.TalkTo("steelDoor.hadley", "not joining").TalkTo("steelDoor.hadley", "brooch");
        Assert.Equal((24, 1), (p.Checkpoint, p.Data.Lamptownbrooch));
    }

    [Theory]
    [InlineData(18)]
    [InlineData(21)]
    [InlineData(24)]
    public void Calling_on_old_acquaintances_never_turns_the_story_back(int checkpoint)
    {
        var p = Story.At(checkpoint);
        string[] everyone = [Osk, Brann, "town.shopkeeper", "town.landlord", Lamplighter, "town.painter", Mabe, "hardware.member", "toll"];

        // One game is kept for all the talks, so a change set off by an early one would show up in
        // the later checks.
        foreach (var person in everyone)
            Assert.Equal((checkpoint, true), (p.TalkTo(person).Checkpoint, p.IsFree));
    }
}
