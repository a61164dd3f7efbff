/*
 * Gets the player past the open deck's obstacles by reading live game objects and acting until
 * they show the wanted state. The methods extend Player and return it, so that OpenDeck can chain
 * them. Those that work a panel wait for it to open before they fetch its game component.
 * PassTheDrones is built on MeetADrone and TouchDay.
 */
namespace Vesk.Tools;

/// <summary>The obstacles of the open deck.</summary>
public static class OpenDeckPuzzles
{
    /// <summary>Walks into the school until the choice is open, or past the place if it has been made.</summary>
    public static Player FaceTheTeacher(this Player p) => p.GoTo("corridor").Repeat(
        until: () => p["panel.teacher"].IsLive || !p["corridor.teacher"].Get<Collider>().Enabled,
        _ => p.WalkTo("corridor.byTheWindow"));

    public static Player FollowTheRedLamps(this Player p)
    {
        var maze = p.The<SchoolGame>();
        // The lit door is looked up afresh each round. Single throws unless exactly one door is
        // lit.
        return p.Repeat(
            until: () => p.Game.roomPosition == GameManager.RoomPosition.ProfessorRoom,
            _ => p.Use(maze.DoorObject.Single(door => door.Child("Lit").IsOn)));
    }

    public static Player SetTheClock(this Player p)
    {
        var clock = p.AwaitPanel("panel.professorsClock").The<ProfessorClockGame>();
        // Left is pressed until the minutes are 0, and only then Up until the clock counts as
        // solved.
        p.Repeat(until: () => clock.min == 0, _ => p.Work(Key.Left)).Repeat(until: () => clock.IsSolved, _ => p.Work(Key.Up));
        return p.Wait(3.2f).Look("the clock's digit").Work(Key.E).Settle();
    }

    /// <summary>Walks across the square until a drone opens its calendar, or there is none left to pass.</summary>
    public static Player MeetADrone(this Player p) => p.WalkTo(p["fountain.secondDrone"].Position.X + 1).Settle();

    /// <summary>
    /// The condition itself does the walking: each test calls MeetADrone, then looks for the panel.
    /// A walk that leaves no panel open ends the loop.
    /// </summary>
    public static Player PassTheDrones(this Player p) =>
        p.Repeat(until: () => !p.MeetADrone()["panel.inspection"].IsLive, _ => p.TouchDay("2").Wait(0.8f).Settle());

    /// <summary>
    /// The whole text must equal the digit, so "2" does not match a day 12. First throws if no day
    /// matches.
    /// </summary>
    public static Player TouchDay(this Player p, string digit) =>
        p.AwaitPanel("panel.inspection").Tap(p.The<DroneBookGame>().TextList.First(day => day.Value == digit));

    /// <param name="lamp">Its number, from 1.</param>
    public static Player ReadMark(this Player p, int lamp) =>
        p.When(!p[$"sewer.lamp{lamp}/Lamp"].IsOn, _ => p.Work(Key.Digit0 + lamp)).Use($"sewer.lamp{lamp}/Mark");

    public static Player TurnGears(this Player p, string digits)
    {
        var door = p.AwaitPanel("panel.floodDoor").The<SewerDoorGame>();
        // Gears count from 0 but their keys from 1. In "3706" the third pair is gear 2 with '0',
        // so Digit3 is pressed until that gear's count is 0.
        foreach (var (gear, digit) in digits.Index())
            p.Repeat(until: () => door.GearCount[gear] == digit - '0', _ => p.Work(Key.Digit1 + gear).Wait(0.25f));
        return p;
    }

    public static Player ClimbToTheTower(this Player p, string deck)
    {
        var landing = p[$"{deck}/Landing"];
        var renn = p.Game.playerController;
        // The climb is only for a player more than half a unit below the landing: with the landing
        // at 10, anyone at 9.5 or higher goes straight to the door.
        if (p.Position.Y < landing.Position.Y - 0.5f)
            p.When(!renn.OnlyVertical, _ => p.Use(landing.Parent!.Child("Ladder"))).Push(Vector2.UnitY, () => !p.IsFree, "climb").Look("ladder");
        return p.Settle().Use(landing.Child("Door"));
    }
}
