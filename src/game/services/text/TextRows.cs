namespace Vesk.Game;

/// <summary>Which row of the text table belongs to which key. Each list is in the order of the table's own "key" column.</summary>
public static class TextRows
{
    public static readonly RowRun<ObjectType> Actions = new(8,
    [
        ObjectType.bed, ObjectType.seaWeed, ObjectType.move, ObjectType.up, ObjectType.down, ObjectType.get, ObjectType.steeldoor,
        ObjectType.fruit, ObjectType.wagon, ObjectType.dstWagon, ObjectType.fire, ObjectType.DeadMan, ObjectType.Deaddoor,
        ObjectType.cctv, ObjectType.read,
    ]);

    public static readonly RowRun<CheckerType> QuestTitles = new(24,
    [
        CheckerType.FactoryEscape, CheckerType.Factory_GetPill, CheckerType.Factory_SelectMember, CheckerType.Factory_Drug,
        CheckerType.part0, CheckerType.OldMan, CheckerType.LampTownManager, CheckerType.PopOwner, CheckerType.PopOwnerMain,
        CheckerType.OldManchess, CheckerType.Copper, CheckerType.steeldoorpassword, CheckerType.Coin,
        CheckerType.steeldoorpassword_Info, CheckerType.fruit, CheckerType.fulltime, CheckerType.accesscard, CheckerType.seaweed,
        CheckerType.fire, CheckerType.part3_MainAccessCard, CheckerType.deliveryMan, CheckerType.factoryManager,
        CheckerType.factoryDoctor, CheckerType.engineerComputer, CheckerType.AnchorConversation, CheckerType.factoryManager_Escape,
        CheckerType.EmergencyQuest, CheckerType.OldFamer, CheckerType.PartyroomQuest, CheckerType.DeadManMove, CheckerType.ccvtQuest,
        CheckerType.DroneCheck, CheckerType.moveDoor, CheckerType.Sleeping, CheckerType.MoveGuard,
    ]);

    public static readonly RowRun<RoomPosition> Rooms = new(59,
    [
        RoomPosition.underWater, RoomPosition.port, RoomPosition.room, RoomPosition.ship, RoomPosition.seawork, RoomPosition.vent,
        RoomPosition.wareHouse, RoomPosition.lampTown, RoomPosition.steeldoor, RoomPosition.hardwareStore, RoomPosition.Chapel,
        RoomPosition.skytown, RoomPosition.Domitory, RoomPosition.Storage, RoomPosition.FarmRoom, RoomPosition.orchard,
        RoomPosition.Farm, RoomPosition.SkytownWareHouse, RoomPosition.FarmManagerRoom, RoomPosition.factory, RoomPosition.pharmacy,
        RoomPosition.machineroom, RoomPosition.factorymanagerroom, RoomPosition.restroom, RoomPosition.mainfactoryroom,
        RoomPosition.powerroom, RoomPosition.anchoroom, RoomPosition.submarineroom, RoomPosition.sea, RoomPosition.emergencyarea,
        RoomPosition.SearchRoom, RoomPosition.PartyRoom, RoomPosition.Pool, RoomPosition.Prison, RoomPosition.Cliff,
        RoomPosition.Passage, RoomPosition.Kitchen, RoomPosition.residentialarea, RoomPosition.School, RoomPosition.Fountain,
        RoomPosition.EmergencyLadder, RoomPosition.Hallway_1, RoomPosition.Recodingroom, RoomPosition.Hallway_2,
        RoomPosition.wheelhouse, RoomPosition.hallway_3, RoomPosition.Part6_steeldoor, RoomPosition.hallway_4, RoomPosition.leadersroom,
        RoomPosition.schooIn, RoomPosition.ProfessorRoom, RoomPosition.sewer, RoomPosition.LightHouse, RoomPosition.LightHouseLadder,
    ]);

    public static readonly RowRun<ObjectName> PlotSteps = new(113,
    [
        ObjectName.sowing, ObjectName.watering, ObjectName.harvest,
    ]);

    public static readonly RowRun<ObjectName> Goals = new(116,
    [
        ObjectName.moveDoor, ObjectName.DroneCheck, ObjectName.part0, ObjectName.OldFamer, ObjectName.Spoon, ObjectName.stringLine,
        ObjectName.Brokenparts, ObjectName.Error, ObjectName.Radio, ObjectName.bolt, ObjectName.seaweedjuice,
        ObjectName.speacialseaweed, ObjectName.sugar, ObjectName.skyvinegar, ObjectName.delivery_1, ObjectName.delivery_2,
        ObjectName.Chess, ObjectName.Copper, ObjectName.steeldoorPassword, ObjectName.Coin, ObjectName.fruit, ObjectName.sowing,
        ObjectName.watering, ObjectName.harvest, ObjectName.lighter, ObjectName.warehouseKey, ObjectName.steellever, ObjectName.seaweed,
        ObjectName.fire, ObjectName.accesscard, ObjectName.deliveryMan, ObjectName.factorymanager, ObjectName.factoryDoctor,
        ObjectName.engineerComputer, ObjectName.factoryManager_Escape, ObjectName.AnchorConversation, ObjectName.EmergencyQuest,
        ObjectName.EmergencyLever, ObjectName.EscapeSub1, ObjectName.EscapeSub2, ObjectName.EscapeSub3, ObjectName.submarinkey,
        ObjectName.FactoryEscape, ObjectName.FactoryGetPill, ObjectName.FactorySelectMemeber_Manager,
        ObjectName.FactorySelectMemeber_HeadMaster, ObjectName.FactoryDrug, ObjectName.PartyRoomDrug, ObjectName.DeadManmove,
        ObjectName.CCTV, ObjectName.Sleeping, ObjectName.MoveGuard,
    ]);

    public static readonly RowRun<ObjectName> Alerts = new(168,
    [
        ObjectName.factoryDoor, ObjectName.EmergencyLever, ObjectName.engineerComputer, ObjectName.part0, ObjectName.StaffOnly,
        ObjectName.dstWagon, ObjectName.needWaterCan, ObjectName.Pens, ObjectName.lever, ObjectName.quest, ObjectName.drone,
        ObjectName.Spoon, ObjectName.stringLine, ObjectName.Brokenparts, ObjectName.Error, ObjectName.seaweedjuice, ObjectName.Radio,
        ObjectName.Chess, ObjectName.bolt, ObjectName.juiceError, ObjectName.speacialseaweed, ObjectName.NotSuccess, ObjectName.Copper,
        ObjectName.sugar, ObjectName.Coin, ObjectName.drinkMake, ObjectName.Letter, ObjectName.ChurchPass, ObjectName.FarmPass,
        ObjectName.LampTownBrooch, ObjectName.fruit, ObjectName.WaterCan, ObjectName.fullTimeFamer, ObjectName.lighter,
        ObjectName.steellever, ObjectName.warehouseKey, ObjectName.map, ObjectName.CCTV, ObjectName.accesscard,
        ObjectName.factoryBrooch, ObjectName.factorymanager, ObjectName.engineerBrooch, ObjectName.pacemaker, ObjectName.EscapeSub1,
        ObjectName.EscapeSub2, ObjectName.SleepingJuice, ObjectName.EscapeSub3, ObjectName.submarinkey, ObjectName.skyvinegar,
        ObjectName.sowing, ObjectName.watering, ObjectName.harvestObject, ObjectName.box, ObjectName.seaweed, ObjectName.FactoryGetPill,
        ObjectName.PillRecepi, ObjectName.FactorySelectMemeber_Manager, ObjectName.FactorySelectMemeber_HeadMaster,
        ObjectName.factoryDrugMake, ObjectName.PartyRoomDrug, ObjectName.DeadManmove, ObjectName.Part5_cctv, ObjectName.DroneCheck,
        ObjectName.moveDoor, ObjectName.Sleeping, ObjectName.MoveGuard,
    ]);

    public static readonly RowRun<CheckerType> QuestDetails = new(234,
    [
        CheckerType.part0, CheckerType.LampTownManager, CheckerType.OldMan, CheckerType.PopOwner, CheckerType.PopOwnerMain,
        CheckerType.OldManchess, CheckerType.Copper, CheckerType.steeldoorpassword, CheckerType.Coin,
        CheckerType.steeldoorpassword_Info, CheckerType.fruit, CheckerType.fulltime, CheckerType.accesscard, CheckerType.seaweed,
        CheckerType.fire, CheckerType.part3_MainAccessCard, CheckerType.deliveryMan, CheckerType.factoryManager,
        CheckerType.factoryDoctor, CheckerType.engineerComputer, CheckerType.factoryManager_Escape, CheckerType.AnchorConversation,
        CheckerType.EmergencyQuest, CheckerType.OldFamer, CheckerType.FactoryEscape, CheckerType.Factory_GetPill,
        CheckerType.Factory_SelectMember, CheckerType.Factory_Drug, CheckerType.PartyroomQuest, CheckerType.ccvtQuest,
        CheckerType.DroneCheck, CheckerType.moveDoor, CheckerType.DeadManMove, CheckerType.Sleeping, CheckerType.MoveGuard,
    ]);

    public static readonly RowRun<SceneTextType> Captions = new(277,
    [
        SceneTextType.underWater, SceneTextType.shipEvent, SceneTextType.theShip, SceneTextType.startprision,
        SceneTextType.FirstSleepPrision, SceneTextType.secondDayPrison, SceneTextType.oneYears, SceneTextType.startGame_part1,
        SceneTextType.Warehouse, SceneTextType.goLampTown, SceneTextType.random, SceneTextType.LampTown, SceneTextType.HardwareStor,
        SceneTextType.steelDoor, SceneTextType.CrazyPopOwnmer, SceneTextType.SpeacialSeaweedEnd, SceneTextType.ChapelPos,
        SceneTextType.DrunkMan, SceneTextType.Coin, SceneTextType.Password, SceneTextType.skyTown, SceneTextType.Domitory,
        SceneTextType.Storage, SceneTextType.FarmRoom, SceneTextType.orchard, SceneTextType.Farm, SceneTextType.SkytownWareHouse,
        SceneTextType.FarmManagerRoom, SceneTextType.frute, SceneTextType.factory, SceneTextType.pharmacy, SceneTextType.machineroom,
        SceneTextType.factorymanagerroom, SceneTextType.restroom, SceneTextType.mainfactoryroom, SceneTextType.powerroom,
        SceneTextType.anchoroom, SceneTextType.emergencyarea, SceneTextType.submarineroom, SceneTextType.sea, SceneTextType.doctor,
        SceneTextType.submarinEnding, SceneTextType.SearchRoom, SceneTextType.PartyRoom, SceneTextType.Pool, SceneTextType.Prison,
        SceneTextType.Cliff, SceneTextType.Passage, SceneTextType.Kitchen, SceneTextType.residentialarea, SceneTextType.School,
        SceneTextType.Fountain, SceneTextType.EmergencyLadder, SceneTextType.Hallway_1, SceneTextType.Recodingroom,
        SceneTextType.Hallway_2, SceneTextType.wheelhouse, SceneTextType.hallway_3, SceneTextType.Part6_steeldoor,
        SceneTextType.hallway_4, SceneTextType.leadersroom, SceneTextType.schooIn, SceneTextType.ProfessorRoom, SceneTextType.sewer,
        SceneTextType.LightHouse, SceneTextType.LightHouseLadder,
    ]);

    public static readonly RowRun<ItemType> ItemNames = new(343,
    [
        ItemType.DroneBook, ItemType.fulltimeFamer, ItemType.Spoon, ItemType.stringLine, ItemType.Brokenparts, ItemType.Letter,
        ItemType.ChurchPass, ItemType.FarmPass, ItemType.Lamptownbrooch, ItemType.wateringCan, ItemType.Map, ItemType.Accesscard,
        ItemType.factorybrooch, ItemType.engineerBrooch, ItemType.Juice, ItemType.sleepingpill, ItemType.SubmarinKey,
        ItemType.slpeepingJuice, ItemType.factoryPill, ItemType.PillRecipe,
    ]);

    public static readonly RowRun<ItemType> ItemNotes = new(363,
    [
        ItemType.fulltimeFamer, ItemType.Spoon, ItemType.stringLine, ItemType.Brokenparts, ItemType.Letter, ItemType.ChurchPass,
        ItemType.FarmPass, ItemType.Lamptownbrooch, ItemType.wateringCan, ItemType.Accesscard, ItemType.factorybrooch,
        ItemType.engineerBrooch, ItemType.slpeepingJuice, ItemType.Juice, ItemType.sleepingpill, ItemType.SubmarinKey,
        ItemType.factoryPill,
    ]);
}
