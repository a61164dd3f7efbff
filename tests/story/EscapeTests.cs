/*
 * Plays the escape by submarine, from checkpoint 501 to either of its two endings. The tests
 * ashore, from 501 to 503, cover the watchman, the key locker and the sea lever, tried too early,
 * left half done or muddled. Those at sea begin with AtSea, at 504, and cover the barrage, the
 * limits of steering and resuming from a save.
 */
namespace Vesk.Story.Tests;

public sealed class EscapeTests
{
    [Theory]
    [InlineData(EndingType.EscapeFail)]
    [InlineData(EndingType.EscapeSuccess)]
    public void The_escape_is_walked_and_resumed_to_its_own_ending(EndingType goal)
    {
        var walker = Story.WalkAndResume(501, null, goal);

        // Only the first five arrivals are compared, since the stretch up to 505 is common to both
        // endings; the ending itself is checked separately.
        Assert.Equal([501, 502, 503, 504, 505], walker.Arrivals.Select(arrival => arrival.Checkpoint).Take(5));
        Assert.Equal([(int)goal], Enumerable.Range(0, 7).Where(ending => walker.Data.EndingList[ending] == 1));
    }

    [Fact]
    public void Play_goes_on_to_the_landing_from_just_after_the_barrage()
    {
        var p = Story.At(504).Walk(505).RunTheBarrage(dodging: true).Settle();

        Assert.True(p.PlayLeg().HasEnded);
    }

    [Fact]
    public void Dorrit_waits_with_Holm_however_soon_Renn_leaves()
    {
        // Two legs bring the story from 501 to 503, and Renn then leaves at once. Dorrit must be
        // exactly at her place without his having waited for her.
        var p = Story.At(501).PlayLeg().PlayLeg().Settle().GoTo("bay.locker");

        Assert.Equal(p["anchorRoom.dorritsPlace"].Position, p["dorrit"].Position);
        Assert.True(p.TalkTo("dorrit").IsFree);
    }

    [Theory]
    [InlineData(501, EmergencyStep.NotBegun)]
    [InlineData(503, EmergencyStep.FindPill)]
    public void The_watchman_guards_his_bay_and_gives_Renn_ideas_only_once_Holm_has_asked(int checkpoint, int step)
    {
        // Before the watchman is spoken to, neither the locker nor the lever may open a panel.
        // Talking to him then puts Renn back in the main room, and the quest step must be the one
        // in the row.
        var p = Story.At(checkpoint).Use("bay.locker").Wait(1).Use("bay.lever").Wait(1);
        Assert.Empty(p.OpenPanels);
        Assert.Equal(GameManager.RoomPosition.emergencyarea, p.Game.roomPosition);

        p.TalkTo("bay.watchman");
        Assert.Equal((GameManager.RoomPosition.mainfactoryroom, step, true), (p.Game.roomPosition, p.Quests.EscapeSubQuestNumber, p.IsFree));
    }

    [Fact]
    public void Panels_that_are_closed_half_done_give_nothing_and_can_be_done_again()
    {
        var p = Story.At(503, seed: 1).TalkTo("bay.watchman").LureTheDoctor().Use("infirmary.cabinet");
        p.Use("breakRoom.vendingMachine").StirJuice(turns: 1).CloseEverything();
        Assert.Equal(0, p.Data.slpeepingJuice);

        p.PutTheWatchmanToSleep().Use("bay.locker").AwaitPanel("panel.keyLocker").Type("9").CloseEverything();
        p.Use("bay.lever").AwaitPanel("panel.seaLever").Work(Key.E).CloseEverything();
        // One turn of the juice, one digit and one press at the lever each fall short, so neither
        // the key nor the emergency may have been granted.
        Assert.Equal((0, false), (p.Data.SubmarinKey, p.Quests.isEnableEmergency));

        Assert.Equal(503, p.OpenTheSeaDoors().TalkTo("anchorRoom.holm").Checkpoint);
        Assert.Equal(505, p.Walk(505).Checkpoint);
    }

    [Fact]
    public void A_muddled_lock_starts_over_and_yields_to_the_watchmans_note_with_one_pop_up()
    {
        // The 7 is typed and deleted to muddle the lock before the real digits. These are spaced
        // by short waits, and two presses of E afterwards must leave Renn free with one key.
        var p = Story.At(503).PutTheWatchmanToSleep().Use("bay.locker").AwaitPanel("panel.keyLocker").Type("7").Work(Key.Backspace);
        foreach (var dial in "13379")
            p.Wait(0.5f).Type($"{dial}");
        p.Wait(2).Work(Key.E).Wait(1).Work(Key.E).Wait(1);

        Assert.Equal((1, true), (p.Data.SubmarinKey, p.IsFree));
    }

    [Fact]
    public void The_third_hit_ends_the_run_and_no_shore_is_sighted_after_it()
    {
        var p = AtSea().RunTheBarrage(dodging: false);
        var sea = p.The<ShipGame>();
        Assert.Equal(3, sea.LifeCount);

        // Between the third hit and the end, the check runs throughout: no change of scene may
        // start and no torpedo may still be on. The long wait after it would reveal a line of
        // dialogue that came late.
        p.Until(() => p.HasEnded, "sink", () => Assert.False(p.UI.ScenesChangeView.IsOn || sea.MissileList.Any(torpedo => torpedo.IsOn)));
        Assert.False(p.Wait(10).Engine.Dialogue.IsActive);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void The_submarine_cannot_be_steered_out_of_view(float x, float y)
    {
        var p = AtSea();
        p.Steer(Vector2.Normalize(new(x, y)));
        var place = p.Wait(8)["sea.submarine"].Position;

        Assert.True(p.Engine.Camera!.WorldRect.Contains(place));
        // Being in view is not enough, as a submarine that never moved would pass. A point 1.1
        // further the same way must lie outside, which proves that it did reach the edge.
        Assert.False(p.Engine.Camera.WorldRect.Contains(place + 1.1f * new Vector2(x, 0)));
    }

    [Fact]
    public void A_game_closed_at_sea_resumes_at_the_boarding()
    {
        // The saved values of one game are handed to a new player, as if the game had been closed
        // and opened again. Progress at sea is not kept, so he is back in the submarine at 504.
        var resumed = Player.Start(Story.Content, AtSea().Wait(10).Engine.Saves.Values).Wait(5);

        Assert.Equal((504, GameManager.RoomPosition.submarineroom), (resumed.Checkpoint, resumed.Game.roomPosition));
    }

    static Player AtSea() => Story.At(504);
}
