/*
 * Walks the player through doors, stairs and gates in a Yard and checks where he ends up, which
 * room the game records and when he has control again. A door that accepts a key or click sets the
 * room at once, while the player himself is moved later, behind the fade, so the tests look at
 * different moments after the same press. The last test uses a checkpoint session instead, to see
 * a companion restored.
 */
using static Vesk.Game.QuestMovePlayer.moveType;

namespace Vesk.Game.Tests;

public class DoorTests
{
    /// <summary>
    /// The target is quoted because an unquoted # after a space would start a YAML comment.
    /// </summary>
    const string ShedDoor = """{ use: door, id: door, route: LampTown_TO_HardwareStore, to: "#testShed.entry" }""";

    [Fact]
    public void A_door_moves_the_player_behind_the_fade_and_nothing_can_be_used_until_the_fade_is_over()
    {
        // The second door lies where the first one lets the player out, so a key pressed there
        // during the fade has something it could wrongly set off.
        var yard = new Yard(ShedDoor, """{ use: door, at: [3, -100], route: SteelDoor_TO_chapel, to: "#testYard" }""");
        yard.Press(Key.E);
        yard.Wait(2.2f);
        // After 2.2 seconds he is still at his old height; by 3.9 seconds he stands at the entry.
        Assert.Equal(0, yard.Place.Y, 0.01f);
        yard.Wait(1.7f);
        Assert.Equal(0, Vector2.Distance(yard["testShed.entry"].Position, yard.Game.Player.Position), 0.01f);

        yard.Press(Key.E);
        yard.Wait(0.6f);
        // The key pressed during the fade had no effect: the room is still the store. The same key
        // pressed now, with the view gone, takes the next door at once.
        Assert.Equal((RoomPosition.hardwareStore, false), (yard.Game.roomPosition, yard.UI.ScenesChangeView.IsOn));
        yard.Press(Key.E);
        Assert.Equal(RoomPosition.Chapel, yard.Game.roomPosition);
    }

    [Fact]
    public void The_button_gives_way_to_a_scene_and_returns_without_the_player_moving()
    {
        var yard = new Yard(ShedDoor);
        yard.Game.gameStatus = GameStatus.DO_FORCE;
        yard.Press(Key.E);
        Assert.Equal((false, false), (yard.UI.ActionButton.IsOn, yard.UI.ScenesChangeView.IsOn));
        yard.Game.gameStatus = GameStatus.NOTING;
        yard.Wait(0.1f);
        // The player has stood in the door's area throughout, so the button must come back from
        // the change of status alone, without his entering again.
        Assert.True(yard.UI.ActionButton.IsOn);
    }

    [Fact]
    public void Stairs_carry_the_player_through_the_floor_above_and_give_him_back()
    {
        var yard = new Yard(
            """{ use: door, route: Lamptown_TO_TOP, to: "#landing" }""",
            "{ use: floor, id: landing, at: [2, 4], left: -5, right: 5 }");
        yard.Press(Key.E);
        yard.Wait(3.4f);
        // At 3.4 seconds he is still being carried; 0.4 seconds later he must be on the landing,
        // fully visible and free to move.
        Assert.Equal(GameStatus.DO_FORCE, yard.Game.gameStatus);
        yard.Wait(0.4f);
        Assert.Equal(0, Vector2.Distance(new(2, 4), yard.Place), 0.01f);
        Assert.Equal((GameStatus.NOTING, 1), (yard.Game.gameStatus, yard.Game.Player.Get<Graphic>().Alpha));
    }

    /// <summary>
    /// W and Up work only on stairs that lead up, S and Down only on those that lead down. A level
    /// door answers to neither, and its button shows E.
    /// </summary>
    [Theory]
    [InlineData("Lamptown_TO_TOP", "[2, 4]", Key.W, true)]
    [InlineData("Lamptown_TO_TOP", "[2, 4]", Key.Up, true)]
    [InlineData("Lamptown_TO_TOP", "[2, 4]", Key.S, false)]
    [InlineData("MachineTop_TO_MachineBottom", "[2, -4]", Key.Down, true)]
    [InlineData("MachineTop_TO_MachineBottom", "[2, -4]", Key.W, false)]
    [InlineData("LampTown_TO_HardwareStore", "[2, 0]", Key.W, false)]
    public void The_keys_for_up_and_down_take_the_stairs_that_lead_that_way(string route, string to, Key key, bool goes)
    {
        // The two strings treat braces differently: with $$ a double brace inserts a value,
        // whereas with a single $ it stands for one literal brace.
        var yard = new Yard($$"""{ use: door, route: {{route}}, to: "#landing" }""", $"{{ use: floor, id: landing, at: {to}, left: -5, right: 5 }}");
        // The key's label is read before the press, while the button still offers the door.
        var cap = yard.UI.ActionButton.Child("Key/Text").Get<Text>().Value;
        yard.Press(key);
        Assert.Equal(goes, yard.Game.gameStatus == GameStatus.DO_FORCE);
        Assert.Equal(route switch { "Lamptown_TO_TOP" => "W", "MachineTop_TO_MachineBottom" => "S", _ => "E" }, cap);
    }

    [Fact]
    public void Gates_refuse_until_their_condition_is_met()
    {
        var yard = new Yard(ShedDoor);
        var (game, door) = (yard.Game, yard["door"].Get<QuestMovePlayer>());
        (QuestMovePlayer.moveType Route, Action Meet, RoomPosition Room)[] gates =
        [
            (LampTown_TO_SteelDoor, () => game.GameIndex = 18, RoomPosition.steeldoor),
            (SKYtown_TO_orchard, () => game.veskData.fruitQuest = QuestState.Active, RoomPosition.orchard),
            (orchard_TO_Farm, () => game.data.wateringCan = 1, RoomPosition.Farm),
            (Farm_TO_Warehouse, () => game.veskData.FireQuest = QuestState.Active, RoomPosition.SkytownWareHouse),
            (Warehouse_TO_ManagerRoom_d, () => game.data.Accesscard = 1, RoomPosition.FarmManagerRoom),
            (Factory_TO_Machineroom, () => game.data.FactoryBrooch = 1, RoomPosition.machineroom),
            (Mainfactoryroom_TO_emergencyarea, () => game.data.engineerBrooch = 1, RoomPosition.emergencyarea),
        ];
        foreach (var (route, meet, room) in gates)
        {
            var before = game.roomPosition;
            door.type = route;
            // Hidden first, so that seeing it afterwards proves that this refusal brought it up.
            yard.UI.GetQuestUI.Hide();
            door.Click();
            Assert.Equal((before, false, true), (game.roomPosition, yard.UI.ScenesChangeView.IsOn, yard.UI.GetQuestUI.IsOn));

            meet();
            door.Click();
            Assert.Equal((room, true), (game.roomPosition, yard.UI.ScenesChangeView.IsOn));
            // The fade has to finish, because the next round expects the view to be off after a
            // refused click.
            yard.Wait(5);
        }
    }

    [Fact]
    public void The_way_from_the_sewer_to_the_fountain_stays_in_the_second_route()
    {
        var yard = new Yard("""{ use: door, route: Sewer_TO_Fountain, to: "#testShed.entry" }""");
        yard.Press(Key.E);
        yard.Wait(3);
        // FindIndex gives the first root that is on, so this also requires the eight before it to
        // be off.
        Assert.Equal(8, yard.Game.PartList.FindIndex(root => root.IsOn));
    }

    [Theory]
    [InlineData(907)]
    [InlineData(909)]
    public void A_companion_who_had_gone_ahead_is_visible_again_on_a_retry(int checkpoint)
    {
        var session = Session.At(checkpoint).Play(1);
        var companion = session.UI.Part5_2Hardware.Get<Graphic>();
        // Stands in for his having faded out earlier: he is made invisible one second into the
        // checkpoint, whose opening must bring him back within two more.
        companion.Alpha = 0;
        session.Play(2);
        Assert.Equal(1, companion.Alpha);
    }
}
