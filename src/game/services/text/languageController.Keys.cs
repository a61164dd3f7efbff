/*
 * Names the texts that other code can ask languageController for. ObjectType, ObjectName and
 * SceneTextType are looked up by name: TextGroup joins its own name and the member's into a key
 * such as action.read, which has to stand in the table. Renaming a member without its row
 * therefore yields a fallback text, while reordering these three does not affect the lookup.
 * CardType alone is turned into a row number.
 */
namespace Vesk.Game;

public sealed partial class languageController
{
    /// <summary>The memory cards.</summary>
    public enum CardType
    {
        /// <summary>
        /// The value is the row itself: Card1 reads row 0 and Card8 row 7, so the order must match
        /// the first rows of the table.
        /// </summary>
        Card1, Card2, Card3, Card4, Card5, Card6, Card7, Card8, Card9,
    }

    /// <summary>What the action button says.</summary>
    public enum ObjectType
    {
        bed, door, seaWeed, vent, move, up, down, get, steeldoor, fruit, wagon, dstWagon, fire, DeadMan, Deaddoor, cctv, read,
    }

    /// <summary>Items, quest goals and alerts.</summary>
    public enum ObjectName
    {
        /// <summary>
        /// One name can own up to three rows, as in plot.lever, goal.lever and alert.lever. Case
        /// counts when the keys are compared.
        /// </summary>
        codeGame, part0, StaffOnly, harvestObject, needWaterCan, Pens, lever, Spoon, stringLine, Brokenparts, Error, Radio, bolt,
        seaweedjuice, speacialseaweed, sugar, skyvinegar, delivery_1, delivery_2, non, Chess, juiceError, NotSuccess, Copper,
        steeldoorPassword, Coin, drinkMake, part2Password, Letter, ChurchPass, FarmPass, LampTownBrooch, fruit, fruit_10, sowing,
        watering, harvest, fullTimeFamer, warehouseKey, steellever, lighter, dstWagon, map, CCTV, seaweed, drone, quest, accesscard,
        fire, deliveryMan, factoryBrooch, factorymanager, factoryDoctor, engineerBrooch, engineerComputer, factoryManager_Escape,
        AnchorConversation, EmergencyQuest, pacemaker, EscapeSub1, EscapeSub2, EscapeSub3, SleepingJuice, EmergencyLever, submarinkey,
        WaterCan, OldFamer, box, FactoryEscape, FactoryGetPill, FactorySelectMemeber_Manager, FactorySelectMemeber_HeadMaster,
        FactoryDrug, PillRecepi, factoryDrugMake, PartyRoomDrug, DeadManmove, Part5_cctv, DroneCheck, moveDoor, Sleeping, MoveGuard,
        factoryDoor,
    }

    /// <summary>What the room change says.</summary>
    public enum SceneTextType
    {
        /// <summary>
        /// A name without a caption row shows row 280 instead.
        /// </summary>
        underWater, theShip, startprision, FirstSleepPrision, secondDayPrison, oneYears, startGame_part1, Warehouse, goLampTown, random,
        LampTown, HardwareStor, steelDoor, CrazyPopOwnmer, SpeacialSeaweedEnd, ChapelPos, DrunkMan, Coin, Password, skyTown, Domitory,
        Storage, FarmRoom, orchard, Farm, SkytownWareHouse, FarmManagerRoom, frute, shipEvent, factory, pharmacy, machineroom,
        factorymanagerroom, restroom, mainfactoryroom, powerroom, anchoroom, emergencyarea, submarineroom, sea, doctor, submarinEnding,
        SearchRoom, PartyRoom, Pool, Prison, Cliff, Passage, Kitchen, residentialarea, School, Fountain, EmergencyLadder, Hallway_1,
        Recodingroom, Hallway_2, wheelhouse, hallway_3, Part6_steeldoor, hallway_4, leadersroom, schooIn, ProfessorRoom, sewer,
        LightHouse, LightHouseLadder,
    }
}
