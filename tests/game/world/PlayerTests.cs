/*
 * Plays the real game for set lengths of time and reads back where the player is, what he wears or
 * what he lights up. All but the clothes test build a Yard, whose constructor plays 5 seconds and
 * then stands him at 0, so distances are counted from there. Hold, Press and Wait make game time
 * pass, and the checks read the state they leave behind.
 */
namespace Vesk.Game.Tests;

public class PlayerTests
{
    [Fact]
    public void He_walks_runs_turns_and_is_stopped_by_walls()
    {
        var yard = new Yard();
        yard.Hold(2, Key.D, Key.Shift);
        // Shift slows him down: 2 s at 0.45 * 1.25 come to 1.125 units, against 4.25 at the 1.7
        // used without it below.
        Assert.Equal(2 * 0.45f * 1.25f, yard.Place.X, 0.03f);
        Assert.Equal((-4, false), (yard.Game.Player.LocalScale.X, yard.Player.GetRun()));

        yard.StandAt(0);
        yard.Hold(2, Key.Left);
        Assert.Equal(-2 * 1.7f * 1.25f, yard.Place.X, 0.05f);
        Assert.Equal((4, true), (yard.Game.Player.LocalScale.X, yard.Player.GetRun()));

        // From about -4.25, another 6 s at 2.125 a second would end near -17. The room's left edge
        // is at -10, so the wall has to stop him.
        yard.Hold(6, Key.Left);
        Assert.InRange(yard.Place.X, -9.5f, -9.3f);
        Assert.Equal(0, yard.Place.Y, 0.01f);
    }

    [Fact]
    public void A_scene_takes_the_stick_away_but_he_creeps_on()
    {
        var yard = new Yard();
        yard.Game.gameStatus = GameStatus.DO_FORCE;
        yard.Player.bCrawl = true;
        yard.Hold(2, Key.Left);
        // Left is held, yet he moves 1 unit to the right, which is 0.5 a second.
        Assert.Equal(1, yard.Place.X, 0.02f);
    }

    /// <summary>He crawls out of the vent in the cell's greys, and wears them until the fade that takes him into Lamp Town.</summary>
    [Fact]
    public void His_clothes_follow_the_story_and_not_the_room_he_is_in()
    {
        static string Wears(Session session) => session.Game.Player.Get<Puppet>().look.Name;

        var session = Session.At(10).Play(3);
        session.Checkpoints.WareHouse();
        session.Play(3);
        Assert.Equal("rennPrison", Wears(session));

        session.Checkpoints.warehouseInitConversationEnd(false);
        session.Checkpoints.WarehouseManagerGetQuest(true);
        session.Play(0.1f);
        Assert.Equal("rennPrison", Wears(session));
        session.Play(3);
        Assert.Equal("renn", Wears(session));

        int[] checkpoints = [1, 2, 5, 11, 12, 13, 25];
        Assert.Equal(
            ["renn", "rennPrison", "rennPrison", "rennPrison", "rennPrison", "renn", "renn"],
            checkpoints.Select(number => Wears(Session.At(number).Play(3))));
    }

    [Fact]
    public void He_jumps_only_from_the_ground()
    {
        var yard = new Yard();
        yard.Player.bJump = true;
        yard.Player.Jump();
        yard.Wait(0.2f);
        // Asked for in mid-air, so it must not add height: he has to be no higher than 0.85 at 0.4
        // s and down again by 1 s.
        yard.Player.Jump();
        yard.Wait(0.2f);
        Assert.InRange(yard.Place.Y, 0.7f, 0.85f);
        yard.Wait(0.6f);
        Assert.True(yard.Player.isGround);
    }

    [Fact]
    public void A_ladder_goes_only_up_and_serves_again_after_a_room_change()
    {
        var yard = new Yard("{ use: spot, at: [0.4, 0], SKY_Ladder: {} }");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            yard.StandAt(0);
            yard.Press(Key.E);
            yard.Hold(2.4f, Key.Up);
            yard.Hold(1, Key.Down, Key.Left);
            Assert.Equal(0, Vector2.Distance(new(0.4f, 1), yard.Place), 0.05f);

            // Leaves for the shed by a real room change; StandAt then puts him back for the second
            // climb, where any state left over from the first would show.
            yard.UI.SetScenesChangeViewEnable(SceneTextType.random, yard["testShed.entry"], -1);
            yard.Wait(5);
        }
    }

    [Fact]
    public void The_flashlight_reveals_what_it_points_at()
    {
        var yard = new Yard("{ use: hidden, id: wire, at: [-3, 0], picture: player/wagon }");
        var wire = yard["wire"].Get<Graphic>();
        yard.Player.SetFlashLight(true);
        foreach (var (key, seen) in new[] { (Key.Left, true), (Key.Right, false), (Key.Left, true) })
        {
            // A tenth of a second turns him round but hardly moves him, so the wire at -3 stays on
            // his left.
            yard.Hold(0.1f, key);
            Assert.Equal(seen, wire.Enabled);
        }
        yard.Player.SetFlashLight(false);
        Assert.False(wire.Enabled);
    }
}
