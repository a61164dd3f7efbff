/*
 * Plays the open deck for two parties, legs 712 to 715 and 910 to 913, both ending in
 * ClimbToTheTower. On the first route, quest states and event counts decide which errands are
 * still to be done before the gate or the climb. The longer errands are private methods here,
 * built on the steps in OpenDeckPuzzles.
 */
namespace Vesk.Tools;

/// <summary>The Wheel, out of doors: from the residences to the top of the emergency ladder, with either party.</summary>
sealed class OpenDeck : Legs
{
    OpenDeck()
    {
        Leg(712, p => p.When(p.Quests.DroneCheck != QuestState.Active, _ => p.TalkTo("top.aubel")).Use("residences.gate"));
        Leg(713, p => p.When(p.Quests.DroneCheck != QuestState.Success, FetchTheDroneBook).Use("school.gate"));
        Leg(714, p => p.When(p.Quests.Part5_1EventCount == 14, _ => p.PassTheDrones().TalkTo("top.aubel")).Use("fountain.gate"));
        Leg(715, p => p.When(p.Quests.Part5_1EventCount == 15, MeetSable).ClimbToTheTower("sablesPost"));

        Leg(910, p => p.Use("barredStreet.manhole"));
        Leg(911, OpenTheFloodDoor);
        Leg(912, p => p.Settle());
        Leg(913, p => p.ClimbToTheTower("unionLadder"));
    }

    static void FetchTheDroneBook(Player p)
    {
        // A player already in the professor's room skips the teacher and the maze. Otherwise the
        // verdict is answered only if its panel is live, while the lamps are followed in either
        // case.
        if (p.Game.roomPosition != GameManager.RoomPosition.ProfessorRoom)
            p.FaceTheTeacher().When(p["panel.teacher"].IsLive, _ => p.Look("verdict").Work(Key.Digit2)).Settle().FollowTheRedLamps();
        p.Use("study.diary").Look("diary").Work(Key.Right).Wait(1).Look("diary").Work(Key.Right).Wait(1).Look("diary").CloseEverything();
        p.Use("study.clock").SetTheClock();
        p.Use("study.book").Look("locked book").Type("7").Work(Key.Enter).Wait(0.3f).Look("hollow book").Work(Key.E).Settle();
    }

    static void MeetSable(Player p)
    {
        p.WalkTo(p["top.sable"].Position.X).AwaitPanel("panel.scope");
        // Taken after the scope's panel has opened, so the three seconds go to steering it and not
        // to the walk.
        var until = p.Engine.Clock.Time + 3;
        p.Until(() => p.Engine.Clock.Time > until, "look out to sea", () => p.Steer(new(-0.6f, 0))).Look("coast");
        p.Follow(() => !p["panel.scope"].IsLive, "lower the scope").Settle();
    }

    static void OpenTheFloodDoor(Player p)
    {
        p.CloseEverything();
        // Lamps count from 1, as ReadMark expects, and each mark is closed before the next lamp is
        // tried.
        for (var lamp = 1; lamp <= 4; lamp++)
            p.ReadMark(lamp).Look("mark").CloseEverything();
        p.Use("sewer.door").TurnGears("3706").Wait(2.2f).Look("door open").Work(Key.E);
    }
}
