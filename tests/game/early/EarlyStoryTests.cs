/*
 * Tries single character and object scripts in a small yard instead of the full story. Each test
 * describes the nodes it needs as text, fetches them by id, adds the script with its references
 * filled in, and then calls the methods that a conversation or click would call. Waiting lets
 * walks and scenes play out, after which the checkpoint, the game status or what is visible is
 * checked. Several tests repeat an action to show that it takes effect only once.
 */
namespace Vesk.Game.Tests;

/// <summary>Scripts are added in code, so that the real conversations still find only one of each in the scene.</summary>
public class EarlyStoryTests
{
    const string Person = "{ use: person, id: him, at: [4, 0], look: brann, talk: YardChat }";
    const string Marker = "{ use: marker, id: place, at: [-3, 0] }";

    static (Yard Yard, WarehouseManger Brann) Warehouse()
    {
        var yard = new Yard(Person, Marker, "{ tag: exit, at: [8, 1], BoxCollider: { isTrigger: true } }");
        // Both sensors sit on Brann, 0.25 up, and reach 0.3 to the left; only the tag they look
        // for differs, the player's or the door's.
        RaySensor Eye(string sees) => yard["him"].Add(new RaySensor { sees = sees, offset = new(0, 0.25f), reach = new(-0.3f, 0) });
        var brann = new WarehouseManger { InitPos = yard["place"], playerSensor = Eye("player"), doorSensor = Eye("exit") };
        return (yard, yard["him"].Add(brann));
    }

    [Fact]
    public void Brann_walks_up_and_talks_and_takes_his_checkpoint_at_the_door_only_once()
    {
        var (yard, brann) = Warehouse();
        brann.MoveStart();
        yard.Wait(5);
        Assert.Equal("YardChat", yard.Dialogue.Title);

        // The conversation has to be over before Brann is sent back to the door, where checkpoint
        // 12 is taken.
        yard.Dialogue.Advance();
        brann.MoveBack();
        brann.MoveBackStart();
        yard.Wait(8);
        Assert.Equal(12, yard.Game.GameIndex);

        // The story is moved on by hand. A second walk to the door must leave 13 as it is and not
        // pull the game back to 12.
        yard.Game.GameIndex = 13;
        brann.MoveBackStart();
        yard.Wait(8);
        Assert.Equal(13, yard.Game.GameIndex);
    }

    [Fact]
    public void Brann_comes_back_however_the_box_puzzle_is_closed()
    {
        var (yard, brann) = Warehouse();
        (bool, bool) Presence() => (brann.Get<Graphic>().Enabled, brann.Node.TalkPoint().Get<Collider>().Enabled);
        brann.SugarGameStart();
        // Ending the talk takes Brann away, both his picture and the collider for talking to him.
        // Hiding the puzzle directly, without solving it, must bring both back.
        brann.EndConverstaion_Sugar();
        yard.Wait(1);
        Assert.Equal((false, false), Presence());

        yard.UI.SugarFindGame.Hide();
        yard.Wait(0.1f);
        Assert.Equal((true, true), Presence());
    }

    [Fact]
    public void The_copper_wire_is_there_again_when_the_errand_is_set_again()
    {
        var yard = new Yard("{ id: wire, at: [0, 1], Sprite: { picture: player/wagon }, BoxCollider: { isTrigger: true } }");
        var wire = yard["wire"].Add(new CopperObject());
        (bool, bool) StateAfter(Action change)
        {
            change();
            yard.Wait(0.1f);
            return (wire.Get<Graphic>().IsLive, wire.Area.IsLive);
        }

        // The middle step matters: the click takes the wire away, so the last call has something
        // to restore.
        Assert.Equal((true, true), StateAfter(yard.Session.Checkpoints.StartCopperWire));
        Assert.Equal((false, false), StateAfter(wire.Click));
        Assert.Equal((true, true), StateAfter(yard.Session.Checkpoints.StartCopperWire));
    }

    [Theory]
    [InlineData(true, 501, 2)]
    [InlineData(false, 401, 1)]
    public void Pim_takes_one_answer_however_often_he_is_spoken_to_as_he_leaves(bool escapes, int checkpoint, int line)
    {
        var yard = new Yard(Person);
        var pim = yard["him"].Add(new FarmFriendEvent());
        // Gives one answer and ends the talk, then waits only a second, so the next answer reaches
        // Pim while he is still leaving.
        void Answer(bool leave)
        {
            (leave ? (Action)pim.SetEscape : pim.SetDontEescape)();
            pim.EndConversation();
            yard.Wait(1);
        }

        Answer(escapes);
        // The opposite answer follows the first. If it counted, the first case would end at 401
        // with 1 instead of 501 with 2. By the end Pim himself must be gone.
        Answer(!escapes);
        yard.Wait(9);
        Assert.Equal((checkpoint, line, false), (yard.Game.GameIndex, yard.Game.data.isEscapeShip, pim.Node.IsOn));
    }

    [Fact]
    public void Closing_the_juice_unfinished_frees_the_player()
    {
        var yard = new Yard(Person, Marker);
        var panel = yard["testYard"].AddChild("Juice");
        // Hidden before the controller is added, so that the panel being on later is the work of
        // EndConversation.
        panel.Hide();
        panel.Add(new SleepingJuiceController
        {
            JuiceImage = panel.Add(new Image()), PercentText = panel.Add(new Text()), DragAnim = panel.Add(new Animator()),
        });
        var brann = yard["him"].Add(new LamptownManager_FactoryEvent
        {
            initPos = yard["place"], RoomPos = yard["place"], JuiceMakeGame = panel,
            systemTrigger = yard["him/NPCController"].Get<DialogueTrigger>(),
        });

        brann.MakeJuice();
        brann.EndConversation();
        Assert.Equal((true, GameStatus.DO_FORCE), (panel.IsOn, yard.Game.gameStatus));
        // Closed without making the juice. No time passes before the check, so the status must be
        // released by the hiding itself.
        panel.Hide();
        Assert.Equal(GameStatus.NOTING, yard.Game.gameStatus);
    }

    [Fact]
    public void A_second_stone_does_not_start_the_fire_scene_again()
    {
        var yard = new Yard(
            "{ id: target, at: [5, 1], BoxCollider: { size: [4, 1], depth: 2 } }",
            "{ id: prop, size: [10, 10], Button: {}, off: true }",
            "{ id: stone, off: true, at: [6, 2], tag: Projectile, CircleCollider: { radius: 0.1, depth: 2 }, Body: {} }");
        var (prop, target, hits) = (yard["prop"], yard["target"].Add(new FireTarget()), 0);
        // Hits are counted apart from the checkpoint, to prove that the second stone did land and
        // was ignored by the fire scene, rather than missing the target.
        target.OnTargetHitEvent += () => hits++;
        yard["testYard"].AddChild("Spot").Add(new FireController
        {
            fireTarget = target, UiElemnet = prop, EnableObject = prop, EnableObjectClose = prop,
            JoyStickUI = yard["testYard"].AddChild("Stick"),
        });

        // A clone is thrown first, so the original stone is still there for the second throw.
        yard["stone"].Clone().Show();
        yard.Wait(15);
        Assert.Equal(33, yard.Game.GameIndex);

        // Set past 33 by hand: if the scene ran again, it would put the checkpoint back to 33.
        yard.Game.GameIndex = 34;
        yard["stone"].Position -= Vector2.UnitX;
        yard["stone"].Show();
        yard.Wait(5);
        Assert.Equal((2, 34), (hits, yard.Game.GameIndex));
    }
}
