/*
 * Holds the passage tables for the two versions of the last chapters, which Routes.All merges with
 * the earlier ones. A row made by Opens hands the room change to a checkpoint and leaves
 * roomPosition as the checkpoint set it, while one made by To fades and sets the room itself.
 * Doing rows leave both the conditions and the move to a method of the door. Twin rows differ in
 * the checkpoint they run, and their To rows pass part 6 on route 1 but 8 on route 2. Conditions
 * and First steps are lambdas, so they read the game when the passage is used, not when the table
 * is built.
 */
using static Vesk.Game.GameManager.RoomPosition;
using static Vesk.Game.QuestMovePlayer.moveType;
using static Vesk.Game.Route;
using static Vesk.Game.SoundsManager.SoundsType;
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;

namespace Vesk.Game;

static partial class Routes
{
    /// <summary>
    /// Tells from the companion's picture whether he has left: only an alpha of exactly 0 counts,
    /// so at 0.1, halfway through a fade, the player is still refused with the CanNotUsed talk.
    /// Both passages from the pool to the prison ask this, each about its own companion. They ask
    /// it after the quest check, and &amp;&amp; stops at the first false, so the companion is not
    /// looked at until that quest is a Success. The node passed in must carry a Graphic itself.
    /// Nothing is remembered, so each new try reads the alpha again.
    /// </summary>
    static bool HasGoneAhead(Node companion) => companion.Get<Graphic>().Alpha == 0;

    /// <summary>Chapters 5 and 6 with the farm friend.</summary>
    static Dictionary<QuestMovePlayer.moveType, Route> RouteOne() => new()
    {
        [SearchRoom_TO_PartyRoom] = Opens(c => c.StartPart5_1PartyRoom(true), RunStep),
        [PartyRoom_TO_Pool] = Opens(c => c.StartPart5_1StartDrugQuestComplete(true), RunStep)
            .Needs(g => g.veskData.PartyroomQuest == Success, Talk("CanNotUsed")),
        [Pool_TO_Prison] = Opens(c => c.StartPart5_1StartPrison(true), DOOR).Button(50, 10)
            .Needs(g => g.veskData.DeadManMoveQuest == Success && HasGoneAhead(UI.Part5_1FarmFriend), Talk("CanNotUsed")),
        [Prison_TO_Cliff] = Opens(c => c.StartPart5_1StartCliffQuest(true), RunStep).Button(50, 10),
        [Cliff_TO_Passage] = Opens(c => c.StartPart5_1StartPassage(true), DOOR).Button(170, 30),
        [Passage_TO_kitchen] = Opens(c => c.StartPart5_1StartKitchen(true), RunStep).Button(50, 10),
        [Kitchen_TO_residential_area] = Opens(c => c.StartPart6(true), DOOR).First(g => g.gameStatus = GameStatus.DO_QUEST),
        [residential_area_TO_School] = Opens(c => c.StartPart6_School(true), RunStep),
        [School_TO_Fountain] = Opens(c => c.StartPart6_Fountian(true), RunStep)
            .Needs(g => g.veskData.DroneCheck == Success, Talk("NeedDroneBook")),
        [School_TO_SchoolIn] = To(schooIn, Caption.schooIn, part: 6, DOOR),
        [SchoolIn_TO_School] = To(School, Caption.School, part: 6, DOOR),
        [Fountain_TO_EmergencyLadder] = Opens(c => c.StartPart6_EmergencyLadder(true), RunStep),
        [EmergencyLadder_TO_Hallway_1] = Opens(c => c.StartPart6_EmergencyLadderComplete(true), RunStep).Button(70, 10),
        [Hallway_1_TO_MemoryRoom] = To(Recodingroom, Caption.Recodingroom, part: 6, DOOR),
        [MemoryRoom_TO_Hallway_1] = To(Hallway_1, Caption.Hallway_1, part: 6, RunStep),
        [Hallway_1_TO_Hallway_2] = Opens(c => c.StartPart6_steering_Hallway(true), RunStep),
        [Hallway_2_WheelHouse] = Doing(door => door.TryWheelHouseDuringBomb()),
        [WheelHouse_TO_Hallway_3] = Opens(c => c.StartPart6_Hallway3(true), RunStep),
        [Hallway_3_TO_SteelDoor] = To(Part6_steeldoor, Caption.Part6_steeldoor, part: 6, RunStep),
        [SteelDoor_TO_Hallway_4] = To(hallway_4, Caption.hallway_4, part: 6, DOOR),
        [Hallway_4_TO_LeaderROOM] = Opens(c => c.StartPart6_BossRoom(true), DOOR),
        [ProfessorRoom_TO_School] = To(School, Caption.School, part: 6, DOOR).First(_ => UI.isSchoolFamrerFrinedConversation = true)
            .Needs(g => g.veskData.DroneCheck == Success, Talk("NeedDroneBook_noraml")),
        [LeaderROOM_TO_SKY] = Nowhere,
        [SteelDoor_TO_Hallway_3] = To(hallway_3, Caption.hallway_3, part: 6, DOOR),
    };

    /// <summary>Chapters 5 and 6 with the hardware-store owner.</summary>
    static Dictionary<QuestMovePlayer.moveType, Route> RouteTwo() => new()
    {
        [SearchRoom_TO_PartyRoom_5_2] = Opens(c => c.StartPartyRoomWithLampTownManager(true), RunStep),
        [PartyRoom_TO_Pool_5_2] = Opens(c => c.StartPart5_2StartDrugQuestComplete(true), RunStep)
            .Needs(g => g.veskData.PartyroomQuest5_2 == Success, Talk("CanNotUsed")),
        [Pool_TO_Prison_5_2] = Opens(c => c.StartPart5_2StartPrison(true), DOOR).Button(50, 10)
            .Needs(g => g.veskData.MoveGuard == Success && HasGoneAhead(UI.Part5_2Hardware), Talk("CanNotUsed")),
        [Prison_TO_Cliff_5_2] = Opens(c => c.StartPart5_2StartCliffQuest(true), RunStep).Button(50, 10),
        [Cliff_TO_Passage_5_2] = Opens(c => c.StartPart5_2StartPassage(true), RunStep).Button(170, 30),
        [Passage_TO_kitchen_5_2] = Opens(c => c.StartPart5_2StartKitchen(true), RunStep).Button(50, 10),
        [Kitchen_TO_residential_area_5_2] = Opens(c => c.StartPart6_2(true), DOOR),
        [residential_area_TO_School_5_2] = Nowhere,
        [School_TO_Fountain_5_2] = Nowhere,
        [School_TO_SchoolIn_5_2] = Nowhere with { Prompt = null },
        [SchoolIn_TO_School_5_2] = Nowhere with { Prompt = null },
        [Fountain_TO_EmergencyLadder_5_2] = Nowhere,
        [EmergencyLadder_TO_Hallway_1_5_2] = Opens(c => c.StartPart6_2_Hallway_1(true), RunStep).Button(70, 10),
        [Hallway_1_TO_MemoryRoom_5_2] = Opens(c => c.StartPart6_2_Hallway_EventEnd(true), DOOR).First(_ => UI.BoomTimer.Hide()),
        [MemoryRoom_TO_Hallway_1_5_2] = To(Hallway_1, Caption.Hallway_1, part: 8, RunStep).First(g => g.SetRouteTwoCount(20)),
        [Hallway_1_TO_Hallway_2_5_2] = Opens(c => c.StartPart6_2_HallWaywheelRoom(true), RunStep),
        [Hallway_2_WheelHouse_5_2] = Doing(door => door.TryWheelHousePastVillain()),
        [WheelHouse_TO_Hallway_3_5_2] = Opens(c => c.StartPart6_2_Hallway3(true), RunStep),
        [Hallway_3_TO_SteelDoor_5_2] = To(Part6_steeldoor, Caption.Part6_steeldoor, part: 8, RunStep),
        [SteelDoor_TO_Hallway_4_5_2] = Nowhere,
        [Hallway_4_TO_LeaderROOM_5_2] = Opens(c => c.StartPart6_2_LeaderRoom(true), DOOR),
        [ProfessorRoom_TO_School_5_2] = Nowhere with { Prompt = null },
        [LeaderROOM_TO_SKY_5_2] = Opens(c => c.StartPart6_2_LightHouse(true), DOOR),
        [SteelDoor_TO_Hallway_3_5_2] = To(hallway_3, Caption.hallway_3, part: 8, RunStep),
        [residential_area_TO_Sewer] = Opens(c => c.StartPart6_2_sewer(true), DOOR),
        [Sewer_TO_Fountain] = To(Fountain, Caption.Fountain, part: 8, DOOR),
    };
}
