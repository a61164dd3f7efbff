/*
 * Plays the bridge deck by two routes, legs 716 to 721 with Aubel and 914 to 921 with Hadley,
 * whose room ids differ in their prefix. Chapter6BridgePuzzles holds the longer moves and takes
 * that prefix as its route. In a chain, a condition passed as a plain value is read after the
 * calls before it have finished, so it sees what they changed. The goal enters as the shoot flag
 * of the verdicts.
 */
using static Vesk.Platform.QuestState;

namespace Vesk.Tools;

/// <summary>From the first hallway to the Stewards, and to whichever of their four endings is the goal.</summary>
sealed class Chapter6Bridge : Legs
{
    Chapter6Bridge()
    {
        Leg(716, p => p.TalkTo("top.pim").ReadFile("withAubel.records/AubelsFile").Use("withAubel.hallway1/Exit"));
        // Success shows as the checkpoint moving on from 717. A run that leaves it there is tried
        // again, three times at most.
        Leg(717, p => p.Repeat(() => p.Checkpoint != 717, p => p.RunFromTheBomb(), most: 3));
        Leg(718, p => p
            .When(p.Quests.MoveDoor != Success, p => p.PushTheChest("withAubel"))
            .When(p.IsFree && p["top.aubel"].TalkPoint().Get<Collider>().Enabled, p => p.TalkTo("top.aubel"))
            .When(p["panel.helmsman"].IsLive, p => p.Decide("panel.helmsman", shoot: p.Goal == EndingType.headmaster_kill))
            .Use("withAubel.wheelhouse/Exit"));
        Leg(719, p => p.OpenTheLastGate("withAubel"));
        Leg(720, p => p.HoldTheHallway("withAubel").Use("withAubel.hallway4/Exit"));
        // Sable's panel is answered with a shot whatever the goal; only the verdict on Aubel
        // depends on it.
        Leg(721, p => p
            .When(p["panel.sablesBack"].IsLive, p => p.Decide("panel.sablesBack", shoot: true))
            .MeetTheStewards("withAubel")
            .Decide("panel.aubelsVerdict", shoot: p.Goal == EndingType.headmaster_kill));

        Leg(914, p => p.Repeat(() => p.Checkpoint != 914, p => p.Use("withHadley.hallway1/Records"), most: 3));
        Leg(915, p => p.ReadFile("withHadley.records/HadleysFile").Use("withHadley.hallway1/Exit"));
        Leg(916, p => p
            .Repeat(() => p.Quests.Part5_2EventCount == 23, p => p.FightTheDuel(), most: 3)
            .Use("withHadley.hallway2/Exit"));
        Leg(917, p => p.When(p.Quests.MoveDoor != Success, p => p.PushTheChest("withHadley")).Use("withHadley.wheelhouse/Exit"));
        Leg(918, p => p.OpenTheLastGate("withHadley"));
        Leg(919, p => p.HoldTheHallway("withHadley").Use("withHadley.hallway4/Exit"));
        // HasEnded is read after the verdict, so the exit is used only if the story goes on. With
        // a count other than 28, the meeting and the verdict are skipped.
        Leg(920, p => p
            .When(p.Quests.Part5_2EventCount == 28, p => p
                .MeetTheStewards("withHadley")
                .Decide("panel.hadleysVerdict", shoot: p.Goal == EndingType.revolutionary_army_Kill))
            .When(!p.HasEnded, p => p.Use("withHadley.stewards/Exit")));
        Leg(921, p => p
            .When(p.Game.roomPosition == RoomPosition.LightHouseLadder, p => p.ClimbTheLighthouse())
            .WalkTo("lighthouse/Lamp"));
    }
}
