/*
 * Maps each passage to a Route and hands it out through Of; the builders for each chapter only
 * fill the table, and Route.Take does the work. Take checks the Needs condition first, then plays
 * the sound, runs the First step, moves the player and records the room. For example, with
 * GameIndex at 17 LampTown_TO_SteelDoor shows the NotSuccess alert and stops there, with no sound
 * or move; at 18 it plays RunStep, fades and sets roomPosition to steeldoor. Alert and Talk return
 * an action to run on refusal, so building the table shows nothing.
 */
using static Vesk.Game.GameManager.RoomPosition;
using static Vesk.Game.QuestMovePlayer.moveType;
using static Vesk.Game.Route;
using static Vesk.Game.SoundsManager.SoundsType;
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;

namespace Vesk.Game;

/// <summary>Where every passage leads, and who may pass.</summary>
static partial class Routes
{
    /// <summary>
    /// The refusal text for passages with no message of their own. Being a constant, it has its
    /// value before any static field is set, so the builders can use it while All is being filled.
    /// </summary>
    const ObjectName NotSuccess = ObjectName.NotSuccess;

    /// <summary>
    /// Built once, when the class is first used, by joining the tables of all five builders. Keys
    /// must be unique across them: ToDictionary throws on a repeat, and as this happens in a static
    /// initializer, one doubled passage would make the whole class unusable and not just that door.
    /// Static fields are set in the order they are written, so a builder that read one declared
    /// below this would find it still at its default.
    /// </summary>
    static readonly IReadOnlyDictionary<QuestMovePlayer.moveType, Route> All =
        new[] { Chapter2(), Chapter3(), Chapter4(), RouteOne(), RouteTwo() }.SelectMany(chapter => chapter).ToDictionary();

    /// <summary>
    /// A property and not a stored field, so the manager is fetched each time a condition or step
    /// runs. Building the table therefore needs no UIManager, and the rows never hold on to an
    /// earlier instance.
    /// </summary>
    static UIManager UI => UIManager.Instance;

    /// <summary>
    /// Throws KeyNotFoundException for a passage without a row, so one that should do nothing still
    /// needs Nowhere. Doors of the same type get the same Route object; what differs between them,
    /// such as where the player comes out, is read from the door given to Take.
    /// </summary>
    public static Route Of(QuestMovePlayer.moveType type) => All[type];

    /// <summary>
    /// True in any state but Unassigned, so the doors it guards stay open after the quest has ended
    /// as well as during it. It holds back the dormitory in both directions, and the ways from the
    /// sky town to the storage, the farm room and the orchard. The ways back from those three have
    /// no condition.
    /// </summary>
    static bool FruitQuestBegun(GameManager game) => game.veskData.fruitQuest != Unassigned;

    /// <summary>The warehouse, the lamp town and the steel door.</summary>
    static Dictionary<QuestMovePlayer.moveType, Route> Chapter2() => new()
    {
        [StaffOnly] = Nowhere.Needs(_ => false, Alert(ObjectName.StaffOnly)),
        [seawork_TO_warehouse] = To(wareHouse, Caption.random, part: 2, DOOR).Button(75, -40),
        [warehouse_TO_seawork] = To(seawork, Caption.random, part: 1, DOOR).Button(75, 10),
        [warehouse_TO_Lamptown] = To(lampTown, Caption.LampTown, part: 2, DOOR).Button(110, 0),
        [Lamptown_TO_warehouse] = To(wareHouse, Caption.Warehouse, part: 2, RunStep),
        [Lamptown_TO_TOP] = Stairs(lampTown).Button(110, 0),
        [TOP_TO_Lamptown] = Stairs(lampTown).Button(110, 0),
        [non] = Doing(door => door.Teleport()).Button(110, 0) with { NeedsMarker = true },
        [LampTown_TO_HardwareStore] = To(hardwareStore, Caption.HardwareStor, part: 2, DOOR).Button(110, 0),
        [HardwareStore_TO_LampTown] = To(lampTown, Caption.LampTown, part: 2, DOOR).Button(110, 0),
        [LampTown_TO_SteelDoor] = To(steeldoor, Caption.steelDoor, part: 2, RunStep).Button(110, 0)
            .Needs(g => g.GameIndex >= 18, Alert(NotSuccess)),
        [SteelDoor_TO_LampTown] = To(lampTown, Caption.LampTown, part: 2, RunStep).Button(110, 0),
        [SteelDoor_TO_chapel] = To(Chapel, Caption.ChapelPos, part: 2, DOOR),
        [chapel_TO_SteelDoor] = To(steeldoor, Caption.steelDoor, part: 2, RunStep),
    };

    /// <summary>The sky town and its farm.</summary>
    static Dictionary<QuestMovePlayer.moveType, Route> Chapter3() => new()
    {
        [SKYTown_TO_Domitory] = To(Domitory, Caption.Domitory, part: 3, DOOR)
            .Needs(FruitQuestBegun, Alert(NotSuccess)),
        [Domitory_TO_SKYTown] = To(skytown, Caption.skyTown, part: 3, DOOR)
            .Needs(FruitQuestBegun, Alert(NotSuccess)),
        [SKYtonw_TO_Storage] = To(Storage, Caption.Storage, part: 3, DOOR)
            .Needs(FruitQuestBegun, Alert(NotSuccess)),
        [Storage_TO_SKYtown] = To(skytown, Caption.skyTown, part: 3, DOOR),
        [SKYTown_TO_FarmRoom] = To(FarmRoom, Caption.FarmRoom, part: 3, DOOR)
            .Needs(FruitQuestBegun, Alert(NotSuccess)),
        [FarmRoom_TO_SKYTown] = To(skytown, Caption.skyTown, part: 3, DOOR),
        [SKYtown_TO_orchard] = To(orchard, Caption.orchard, part: 3, RunStep)
            .Needs(FruitQuestBegun, Alert(NotSuccess)),
        [orchard_TO_SKYTown] = To(skytown, Caption.skyTown, part: 3, RunStep),
        [orchard_TO_Farm] = To(Farm, Caption.Farm, part: 3, RunStep)
            .Needs(g => g.data.wateringCan != 0, Alert(ObjectName.needWaterCan)),
        [Farm_TO_orchard] = To(orchard, Caption.orchard, part: 3, RunStep),
        [Farm_TO_Warehouse] = To(SkytownWareHouse, Caption.SkytownWareHouse, part: 3, DOOR)
            .Needs(g => g.veskData.FireQuest != Unassigned, Alert(ObjectName.CCTV)),
        [Warehouse_TO_Farm] = To(Farm, Caption.Farm, part: 3, DOOR),
        [Warehouse_TO_ManagerRoom] = To(FarmManagerRoom, Caption.FarmManagerRoom, part: 3, DOOR)
            .Needs(g => g.veskData.FireQuest == Success, Talk("FireMonologue")),
        [ManagerRoom_TO_Init] = To(skytown, Caption.skyTown, part: 3, DOOR),
        [ManagerRoom_TO_WareHouse] = To(SkytownWareHouse, Caption.SkytownWareHouse, part: 3, DOOR),
        [Warehouse_TO_ManagerRoom_d] = To(FarmManagerRoom, Caption.FarmManagerRoom, part: 3, DOOR)
            .Needs(g => g.data.Accesscard == 1, Alert(NotSuccess)),
    };

    /// <summary>The factory.</summary>
    static Dictionary<QuestMovePlayer.moveType, Route> Chapter4() => new()
    {
        [Factory_TO_Machineroom] = To(machineroom, Caption.machineroom, part: 4, DOOR).Button(50, 10)
            .Needs(g => g.data.FactoryBrooch != 0, Alert(ObjectName.factoryDoor)),
        [Machineroom_TO_Factory] = To(factory, Caption.factory, part: 4, RunStep).Button(60, -50),
        [Factory_TO_Pharmacy] = To(pharmacy, Caption.pharmacy, part: 4, DOOR).Button(50, 10),
        [Pharmacy_TO_Factory] = To(factory, Caption.factory, part: 4, RunStep).Button(50, 10),
        [MachineBottom_TO_MachineTop] = Stairs(machineroom).Button(50, 10),
        [MachineTop_TO_MachineBottom] = Stairs(machineroom).Button(50, 10)
            .Needs(g => g.GameIndex != 502, Talk("CanNotUsed")),
        [MachineTop_TO_Factorymanagerroom] = To(factorymanagerroom, Caption.factorymanagerroom, part: 4, DOOR).Button(95, 10),
        [Factorymanagerroom_TO_FactoryTop] = To(machineroom, Caption.factory, part: 4, DOOR).Button(95, 10),
        [FactoryTop_TO_restroom] = To(restroom, Caption.restroom, part: 4, DOOR).Button(95, 10),
        [restroom_TO_FactoryTop] = To(machineroom, Caption.factory, part: 4, DOOR).Button(95, 10),
        [FactoryTop_TO_Mainfactoryroom] = To(mainfactoryroom, Caption.mainfactoryroom, part: 4, DOOR).Button(50, 10)
            .Needs(g => g.data.engineerBrooch != 0, Talk("MainFactorydoor")),
        [MainFactoryroom_TO_FactoryTOP] = Nowhere.Button(50, 10),
        [MainFactoryRoom_TO_some] = Nowhere.Button(50, 10),
        [Mainfactoryroom_TO_emergencyarea] = To(emergencyarea, Caption.emergencyarea, part: 4, DOOR).Button(95, 10)
            .Needs(g => g.data.engineerBrooch != 0, Alert(NotSuccess)),
        [emergencyarea_TO_Mainfactoryroom] = To(mainfactoryroom, Caption.mainfactoryroom, part: 4, DOOR).Button(95, 10),
        [Mainfactoryroom_TO_anchorroom] = To(anchoroom, Caption.anchoroom, part: 4, DOOR).Button(95, 10)
            .Needs(g => g.veskData.EngineerComputerQuest == Success, Talk("CanNotUsed")),
        [anchorroom_TO_Mainfactoryroom] = To(mainfactoryroom, Caption.mainfactoryroom, part: 4, DOOR).Button(95, 10),
        [Mainfactoryroom_TO_powerroom] = To(powerroom, Caption.powerroom, part: 4, DOOR).Button(95, 10)
            .Needs(g => g.data.isEscapeShip >= 1, Talk("DoorLock")),
        [powerroom_TO_Mainfactoryroom] = To(mainfactoryroom, Caption.mainfactoryroom, part: 4, DOOR).Button(95, 10),
        [anchorroom_TO_submarinerroom] = To(submarineroom, Caption.submarineroom, part: 4, DOOR).Button(50, 10)
            .Needs(g => g.veskData.StartEscapeQuest == Success, Talk("DoorLock")),
    };
}
