/*
 * Builds the checkpoints numbered 900 to 921, the route on which isChoiceMember is 2. The public
 * methods hand their number to Enter, and UnionRoute maps it to a Checkpoint through Union or
 * PastThePool. Union writes the choice, the step and up to three quest states; PastThePool calls
 * it with the party and the guard at Success and then writes MoveDoor. The route keeps its
 * progress in Part5_2EventCount and quest fields of its own, apart from those of the chapel route,
 * but the two share MoveDoor, PillRecipe and DroneBook.
 */
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;
using Room = Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    public required Node SearchRoomPos5_2, PartyRoomPos5_2, PoolRoomPos5_2, PrisonRoomPos5_2, CliffRoomPos5_2, PassageRoomPos5_2;
    public required Node KitchenRoomPos5_2, CliffRoomPos_end5_2, KitchenRoomPos_end5_2;
    public required Node residentialarea_start6_2, residentialarea_start_cult6_2, SewerPosition, sewer6_2, emergencyLadder_Start6_2;
    public required Node emergencyLadder_End6_2, hallway_1_Start6_2, recodingroom_Start6_2, hallway_2_Start6_2, wheelhouse_Start6_2;
    public required Node hallway_3_Start6_2, part6Steeldoor_Start6_2, hallway_4_Start6_2, leaderroom_Start6_2;
    public required Node Part6_2LightHouseLadder, Part6_2LightHouse;

    public void StartPart5_1WithLampTownManager(bool bInit) => Enter(900, bInit);
    public void StartPartyRoomWithLampTownManager(bool bInit) => Enter(901, bInit);
    public void StartPart5_2StartDrugQuest(bool bInit) => Enter(902, bInit);
    public void StartPart5_2StartDrugQuestComplete(bool bInit) => Enter(903, bInit);
    public void StartPart5_2StartPrison(bool bInit) => Enter(904, bInit);
    public void StartPart5_2StartCCTVQuest(bool bInit) => Enter(905, bInit);
    public void StartPart5_2StartCCTVQuestComplete(bool bInit) => Enter(906, bInit);
    public void StartPart5_2StartCliffQuest(bool bInit) => Enter(907, bInit);
    public void StartPart5_2StartPassage(bool bInit) => Enter(908, bInit);
    public void StartPart5_2StartKitchen(bool bInit) => Enter(909, bInit);
    public void StartPart6_2(bool bInit) => Enter(910, bInit);
    public void StartPart6_2_sewer(bool bInit) => Enter(911, bInit);
    public void StartPart6_2_EmergencyLadder(bool bInit) => Enter(912, bInit);
    public void StartPart6_2_EmergencyLadder_night(bool bInit) => Enter(913, bInit);
    public void StartPart6_2_Hallway_1(bool bInit) => Enter(914, bInit);
    public void StartPart6_2_Hallway_EventEnd(bool bInit) => Enter(915, bInit);
    public void StartPart6_2_HallWaywheelRoom(bool bInit) => Enter(916, bInit);
    public void StartPart6_2_HallWaywheel(bool bInit) => Enter(917, bInit);
    public void StartPart6_2_Hallway3(bool bInit) => Enter(918, bInit);
    public void StartPart6_2_Hallway4(bool bInit) => Enter(919, bInit);
    public void StartPart6_2_LeaderRoom(bool bInit) => Enter(920, bInit);
    public void StartPart6_2_LightHouse(bool bInit) => Enter(921, bInit);

    /// <summary>
    /// Steps climb from 0 to 29 with gaps, so they can't be taken from the number: 906 has step 6,
    /// but 907 has 8 and 917 has 24. Where two checkpoints share a room and a start, the written
    /// state separates them; 912 and 913 differ in nothing but steps 15 and 16. A number without an
    /// arm gives null.
    /// </summary>
    Checkpoint? UnionRoute(int number) => number switch
    {
        900 => Union(Room.SearchRoom, Caption.SearchRoom, SearchRoomPos5_2, step: 0),
        901 => Union(Room.PartyRoom, Caption.PartyRoom, PartyRoomPos5_2, step: 1, guard: Unassigned, footage: Unassigned),
        902 => Union(Room.PartyRoom, Caption.PartyRoom, PartyRoomPos5_2, step: 2, party: Active, footage: Unassigned),
        903 => Union(Room.Pool, Caption.Pool, PoolRoomPos5_2, step: 3, party: Success, guard: Unassigned, footage: Unassigned),
        904 => PastThePool(Room.Prison, Caption.Prison, PrisonRoomPos5_2, step: 4, footage: Unassigned),
        905 => PastThePool(Room.Prison, Caption.Prison, PrisonRoomPos5_2, step: 5, footage: Active),
        906 => PastThePool(Room.Prison, Caption.Prison, PrisonRoomPos5_2, step: 6),
        907 => PastThePool(Room.Cliff, Caption.Cliff, CliffRoomPos5_2, step: 8),
        908 => PastThePool(Room.Passage, Caption.Passage, PassageRoomPos5_2, step: 9).And(WalkNormally),
        909 => PastThePool(Room.Kitchen, Caption.Kitchen, KitchenRoomPos5_2, step: 10),

        910 => PastThePool(Room.residentialarea, Caption.residentialarea, residentialarea_start6_2, step: 11),
        911 => PastThePool(Room.sewer, Caption.sewer, SewerPosition, step: 13),
        912 => PastThePool(Room.EmergencyLadder, Caption.EmergencyLadder, emergencyLadder_Start6_2, step: 15),
        913 => PastThePool(Room.EmergencyLadder, Caption.EmergencyLadder, emergencyLadder_Start6_2, step: 16),
        914 => PastThePool(Room.Hallway_1, Caption.Hallway_1, hallway_1_Start6_2, step: 18),
        915 => PastThePool(Room.Recodingroom, Caption.Recodingroom, recodingroom_Start6_2, step: 19),
        916 => PastThePool(Room.Hallway_2, Caption.Hallway_2, hallway_2_Start6_2, step: 21),
        917 => PastThePool(Room.wheelhouse, Caption.wheelhouse, wheelhouse_Start6_2, step: 24),
        918 => PastThePool(Room.hallway_3, Caption.hallway_3, hallway_3_Start6_2, step: 25, door: Success),
        919 => PastThePool(Room.hallway_4, Caption.hallway_4, hallway_4_Start6_2, step: 26, door: Success),
        920 => PastThePool(Room.leadersroom, Caption.leadersroom, leaderroom_Start6_2, step: 28, door: Success),
        921 => PastThePool(Room.LightHouseLadder, Caption.LightHouseLadder, Part6_2LightHouseLadder, step: 29, door: Success),
        _ => null,
    };

    /// <summary>
    /// Used directly by 900 to 903, which therefore leave MoveDoor as it is. No builder here
    /// changes the camera, status or save options, so these checkpoints keep the defaults of
    /// Checkpoint.
    /// </summary>
    Checkpoint Union(
        Room room, Caption caption, Node start, int step, string? party = null, string? guard = null, string? footage = null) =>
        new(room, caption, start, () =>
        {
            (Data.isChoiceMember, Data.PillRecipe, Data.DroneBook) = (2, 1, 0);
            // Success closes the quest that SideWithTheUnion opens as Active at checkpoint 404.
            Quests.FactoryDrug = Success;
            Quests.Part5_2EventCount = step;
            // Null keeps the stored state, which differs from Unassigned. 901 passes no party, so
            // PartyroomQuest5_2 stays as it was, but it resets the guard and the footage; 900
            // passes none of the three and changes none of them.
            Quests.PartyroomQuest5_2 = party ?? Quests.PartyroomQuest5_2;
            Quests.MoveGuard = guard ?? Quests.MoveGuard;
            Quests.CCTV_Part5_2 = footage ?? Quests.CCTV_Part5_2;
        });

    /// <summary>
    /// The defaults describe the usual case: footage done, door Unassigned. 904 and 905 override
    /// the footage with Unassigned and Active, and 918 to 921 override the door with Success. The
    /// door isn't optional in the way Union's quests are: MoveDoor is overwritten on every
    /// checkpoint built here, so going back from 918 to 917 turns Success into Unassigned again.
    /// </summary>
    Checkpoint PastThePool(Room room, Caption caption, Node start, int step, string footage = Success, string door = Unassigned) =>
        Union(room, caption, start, step, party: Success, guard: Success, footage).And(() => Quests.MoveDoor = door);
}
