/*
 * Builds the checkpoints numbered 701 to 721, the route on which isChoiceMember is 1. The public
 * methods pass a fixed number and bInit to Enter, and ChapelRoute turns such a number into a
 * Checkpoint through one of four builders. Building one writes nothing to the quest record: the
 * builders wrap their writes in an action, and the record changes when Writes runs. WithPim and
 * AfterTheFootage lead to SetChapelRoute directly, while OpenDeck and Bridge reach it through
 * SetWithAubel. A null quest argument keeps the value the record already holds.
 */
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;
using Room = Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    public required Node SearchRoomPos, PartyRoomPos, PoolRoomPos, PrisonRoomPos, CliffRoomPos, CliffRoomPos_end, PassageRoomPos;
    public required Node KitchenRoomPos, KitchenRoomPos_end;
    public required Node residentialarea_start, residentialarea_start_cult, school_start, fountain_start, fountain_headmasterPos;
    public required Node emergencyLadder_Start, emergencyLadder_End, hallway_1_Start, recodingroom_Start, hallway_2_Start;
    public required Node wheelhouse_Start, hallway_3_Start, part6Steeldoor_Start, hallway_4_Start, leaderroom_Start;
    public required Node LeaderRoomToSky;

    public void StartPart5_1WithFarmFriend(bool bInit) => Enter(701, bInit);
    public void StartPart5_1PartyRoom(bool bInit) => Enter(702, bInit);
    public void StartPart5_1StartDrugQuest(bool bInit) => Enter(703, bInit);
    public void StartPart5_1StartDrugQuestComplete(bool bInit) => Enter(704, bInit);
    public void StartPart5_1StartDeadManMove(bool bInit) => Enter(705, bInit);
    public void StartPart5_1StartPrison(bool bInit) => Enter(706, bInit);
    public void StartPart5_1StartCCTVQuest(bool bInit) => Enter(707, bInit);
    public void StartPart5_1StartCCTVQuestComplete(bool bInit) => Enter(708, bInit);
    public void StartPart5_1StartCliffQuest(bool bInit) => Enter(709, bInit);
    public void StartPart5_1StartPassage(bool bInit) => Enter(710, bInit);
    public void StartPart5_1StartKitchen(bool bInit) => Enter(711, bInit);
    public void StartPart6(bool bInit) => Enter(712, bInit);
    public void StartPart6_School(bool bInit) => Enter(713, bInit);
    public void StartPart6_Fountian(bool bInit) => Enter(714, bInit);
    public void StartPart6_EmergencyLadder(bool bInit) => Enter(715, bInit);
    public void StartPart6_EmergencyLadderComplete(bool bInit) => Enter(716, bInit);
    public void StartPart6_steering_Hallway(bool bInit) => Enter(717, bInit);
    public void StartPart6_steering(bool bInit) => Enter(718, bInit);
    public void StartPart6_Hallway3(bool bInit) => Enter(719, bInit);
    public void StartPart6_Hallway4(bool bInit) => Enter(720, bInit);
    public void StartPart6_BossRoom(bool bInit) => Enter(721, bInit);

    /// <summary>
    /// The step is stated per arm because it can't be worked out from the number: 708 has step 7,
    /// but 709 has 9 and 716 has 17. Steps rise with the numbers, from 0 to 24. A number without an
    /// arm gives null.
    /// </summary>
    Checkpoint? ChapelRoute(int number) => number switch
    {
        701 => WithPim(Room.SearchRoom, Caption.SearchRoom, SearchRoomPos, step: 0),
        702 => WithPim(Room.PartyRoom, Caption.PartyRoom, PartyRoomPos, step: 1),
        703 => WithPim(Room.PartyRoom, Caption.PartyRoom, PartyRoomPos, step: 2, party: Active),
        704 => WithPim(Room.Pool, Caption.Pool, PoolRoomPos, step: 3, party: Success),
        705 => WithPim(Room.Pool, Caption.Pool, PoolRoomPos, step: 4, party: Success, body: Active) with { WhenStaying = LetPimTalk },
        706 => WithPim(Room.Prison, Caption.Prison, PrisonRoomPos, step: 5, party: Success, body: Success),
        707 => WithPim(Room.Prison, Caption.Prison, PrisonRoomPos, step: 6, party: Success, body: Success, footage: Active),
        708 => AfterTheFootage(Room.Prison, Caption.Prison, PrisonRoomPos, step: 7),
        709 => AfterTheFootage(Room.Cliff, Caption.Cliff, CliffRoomPos, step: 9),
        710 => AfterTheFootage(Room.Passage, Caption.Passage, PassageRoomPos, step: 10).And(WalkNormally),
        711 => AfterTheFootage(Room.Kitchen, Caption.Kitchen, KitchenRoomPos, step: 11) with { Status = null },

        712 => OpenDeck(Room.residentialarea, Caption.residentialarea, residentialarea_start, step: 12, drones: Unassigned),
        713 => OpenDeck(Room.School, Caption.School, school_start, step: 13, drones: Active),
        714 => OpenDeck(Room.Fountain, Caption.Fountain, fountain_start, step: 14, drones: Success),
        715 => OpenDeck(Room.EmergencyLadder, Caption.EmergencyLadder, emergencyLadder_Start, step: 15, drones: Success),
        716 => Bridge(Room.Hallway_1, Caption.Hallway_1, hallway_1_Start, step: 17, door: Unassigned),
        717 => Bridge(Room.Hallway_2, Caption.Hallway_2, hallway_2_Start, step: 18, door: Unassigned),
        718 => Bridge(Room.wheelhouse, Caption.wheelhouse, wheelhouse_Start, step: 20, door: null),
        719 => Bridge(Room.hallway_3, Caption.hallway_3, hallway_3_Start, step: 21, door: Success),
        720 => Bridge(Room.hallway_4, Caption.hallway_4, hallway_4_Start, step: 22, door: Success),
        721 => Bridge(Room.leadersroom, Caption.leadersroom, leaderroom_Start, step: 24, door: Success).And(LeaderRoomToSky.Hide),
        _ => null,
    };

    /// <summary>
    /// Quests the caller leaves out stay as they are. 704 names only party, so the record keeps its
    /// DeadManMoveQuest, CCTVQuest and MoveDoor.
    /// </summary>
    Checkpoint WithPim(
        Room room, Caption caption, Node start, int step, string? party = null, string? body = null, string? footage = null) =>
        new(room, caption, start, () =>
        {
            SetChapelRoute(step, party, body, footage);
            // A given body, in whatever state, also resets MoveDoor. That starts with 705, where
            // body is Active; 701 to 704 pass null and leave the door alone.
            if (body is not null)
                Quests.MoveDoor = Unassigned;
        });

    /// <summary>
    /// Passing body here means that MoveDoor becomes Unassigned for 708 to 711 as well. The copy
    /// made by 711 changes Status alone, so it keeps CameraOnlyWhenMoved.
    /// </summary>
    Checkpoint AfterTheFootage(Room room, Caption caption, Node start, int step) =>
        WithPim(room, caption, start, step, party: Success, body: Success, footage: Success) with { CameraOnlyWhenMoved = true };

    /// <summary>
    /// The door is fixed at Unassigned, which makes SetWithAubel clear isShootPoolGuard and
    /// isDeadGateKeeper on all of 712 to 715.
    /// </summary>
    Checkpoint OpenDeck(Room room, Caption caption, Node start, int step, string drones) =>
        new(room, caption, start, () => SetWithAubel(step, drones, door: Unassigned)) { Status = null, CameraOnlyWhenMoved = true };

    /// <summary>
    /// The door has three cases. Unassigned (716, 717) resets MoveDoor and clears the two guard
    /// flags; null (718) keeps MoveDoor but still clears the flags; Success (719 to 721) writes the
    /// door and leaves the flags as they were.
    /// </summary>
    Checkpoint Bridge(Room room, Caption caption, Node start, int step, string? door) =>
        new(room, caption, start, () => SetWithAubel(step, drones: Success, door)) { Status = null, Camera = CameraMove.None };

    /// <summary>
    /// Common base of the whole route: the four builders end up here, so a write added to this
    /// method reaches every checkpoint from 701 to 721.
    /// </summary>
    void SetChapelRoute(int step, string? party, string? body, string? footage)
    {
        Data.isChoiceMember = Data.PillRecipe = 1;
        Quests.Part5_1EventCount = step;
        // Null falls back to the current value, so the assignment changes nothing. To reset a
        // quest a caller must pass Unassigned, not null.
        Quests.PartyroomQuest = party ?? Quests.PartyroomQuest;
        Quests.DeadManMoveQuest = body ?? Quests.DeadManMoveQuest;
        Quests.CCTVQuest = footage ?? Quests.CCTVQuest;
    }

    /// <summary>
    /// Unlike door, drones can't be null and overwrites DroneCheck outright: 712 sets it back to
    /// Unassigned even if the record already held Success.
    /// </summary>
    void SetWithAubel(int step, string drones, string? door)
    {
        SetChapelRoute(step, party: Success, body: Success, footage: Success);
        Quests.DroneCheck = drones;
        Quests.MoveDoor = door ?? Quests.MoveDoor;
        // DroneBook is only ever raised here. At 712 and 713, where drones is Unassigned or
        // Active, it keeps its earlier value.
        if (drones == Success)
            Data.DroneBook = 1;

        // The door man stands beyond the wheelhouse; only from there on does a retry remember what became of him.
        if (door != Success)
            Data.isShootPoolGuard = Data.isDeadGateKeeper = false;
    }

    /// <summary>
    /// Hangs on WhenStaying of 705 and not on its Writes, so it belongs to the case where the
    /// player doesn't change place.
    /// </summary>
    void LetPimTalk() => UI.Part5_1FarmFriend.Get<Part5_1FarmFriend>().boxCollider.Enabled = true;

    /// <summary>
    /// Sets a fixed speed and doesn't scale the current one, so running it again changes nothing.
    /// Checkpoint 908 of the union route uses it too.
    /// </summary>
    void WalkNormally() => Player.speed = 2.5f;
}
