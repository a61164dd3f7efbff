/*
 * Gives every passage a key, under which the chapter builders in Routes file what it does; the
 * values themselves carry no behaviour. A door's value goes to Routes.Of, which finds the Route to
 * take, so a value added here needs a row there or its lookup throws. The names are only labels:
 * the destination is whatever the row says. Numbers follow from position, with StaffOnly at 0, so
 * a value put in the middle shifts all that come after it.
 */
namespace Vesk.Game;

public sealed partial class QuestMovePlayer
{
    /// <summary>Every passage in the game. <see cref="Routes"/> says what each does.</summary>
    public enum moveType
    {
        // Chapter 2
        StaffOnly, seawork_TO_warehouse, warehouse_TO_seawork, warehouse_TO_Lamptown, Lamptown_TO_warehouse, Lamptown_TO_TOP,
        /// <summary>
        /// non is a working passage, not an empty value: its row calls the door's Teleport and
        /// demands a marker.
        /// </summary>
        TOP_TO_Lamptown, non, LampTown_TO_HardwareStore, HardwareStore_TO_LampTown, LampTown_TO_SteelDoor, SteelDoor_TO_LampTown,
        SteelDoor_TO_chapel, chapel_TO_SteelDoor,

        // Chapter 3
        SKYTown_TO_Domitory, Domitory_TO_SKYTown, SKYtonw_TO_Storage, Storage_TO_SKYtown, SKYTown_TO_FarmRoom, FarmRoom_TO_SKYTown,
        SKYtown_TO_orchard, orchard_TO_SKYTown, orchard_TO_Farm, Farm_TO_orchard, Farm_TO_Warehouse, Warehouse_TO_Farm,
        /// <summary>
        /// Warehouse_TO_ManagerRoom opens on a successful FireQuest, while
        /// Warehouse_TO_ManagerRoom_d, at the end of the list, leads to the same room for an
        /// Accesscard of 1.
        /// </summary>
        Warehouse_TO_ManagerRoom, ManagerRoom_TO_Init, ManagerRoom_TO_WareHouse,

        // Chapter 4
        Factory_TO_Machineroom, Machineroom_TO_Factory, Factory_TO_Pharmacy, Pharmacy_TO_Factory, MachineBottom_TO_MachineTop,
        MachineTop_TO_MachineBottom, MachineTop_TO_Factorymanagerroom, Factorymanagerroom_TO_FactoryTop, FactoryTop_TO_restroom,
        /// <summary>
        /// MainFactoryroom_TO_FactoryTOP and MainFactoryRoom_TO_some have rows that keep a button
        /// but lead nowhere.
        /// </summary>
        restroom_TO_FactoryTop, FactoryTop_TO_Mainfactoryroom, MainFactoryroom_TO_FactoryTOP, MainFactoryRoom_TO_some,
        Mainfactoryroom_TO_emergencyarea, emergencyarea_TO_Mainfactoryroom, Mainfactoryroom_TO_anchorroom,
        anchorroom_TO_Mainfactoryroom, Mainfactoryroom_TO_powerroom, powerroom_TO_Mainfactoryroom, anchorroom_TO_submarinerroom,

        // Chapters 5 and 6, route 1
        SearchRoom_TO_PartyRoom, PartyRoom_TO_Pool, Pool_TO_Prison, Prison_TO_Cliff, Cliff_TO_Passage, Passage_TO_kitchen,
        Kitchen_TO_residential_area, residential_area_TO_School, School_TO_Fountain, School_TO_SchoolIn, SchoolIn_TO_School,
        Fountain_TO_EmergencyLadder, EmergencyLadder_TO_Hallway_1, Hallway_1_TO_MemoryRoom, MemoryRoom_TO_Hallway_1,
        Hallway_1_TO_Hallway_2, Hallway_2_WheelHouse, WheelHouse_TO_Hallway_3, Hallway_3_TO_SteelDoor, SteelDoor_TO_Hallway_4,
        Hallway_4_TO_LeaderROOM, ProfessorRoom_TO_School, LeaderROOM_TO_SKY, SteelDoor_TO_Hallway_3,

        // Chapters 5 and 6, route 2
        SearchRoom_TO_PartyRoom_5_2, PartyRoom_TO_Pool_5_2, Pool_TO_Prison_5_2, Prison_TO_Cliff_5_2, Cliff_TO_Passage_5_2,
        Passage_TO_kitchen_5_2, Kitchen_TO_residential_area_5_2, residential_area_TO_School_5_2, School_TO_Fountain_5_2,
        School_TO_SchoolIn_5_2, SchoolIn_TO_School_5_2, Fountain_TO_EmergencyLadder_5_2, EmergencyLadder_TO_Hallway_1_5_2,
        Hallway_1_TO_MemoryRoom_5_2, MemoryRoom_TO_Hallway_1_5_2, Hallway_1_TO_Hallway_2_5_2, Hallway_2_WheelHouse_5_2,
        WheelHouse_TO_Hallway_3_5_2, Hallway_3_TO_SteelDoor_5_2, SteelDoor_TO_Hallway_4_5_2, Hallway_4_TO_LeaderROOM_5_2,
        ProfessorRoom_TO_School_5_2, LeaderROOM_TO_SKY_5_2, SteelDoor_TO_Hallway_3_5_2, residential_area_TO_Sewer,
        /// <summary>
        /// On route 2 the rows from the residential area to the school, and from the school to the
        /// fountain, lead nowhere; the way on is through the sewer.
        /// </summary>
        Sewer_TO_Fountain,

        // Chapter 3, with the access card
        Warehouse_TO_ManagerRoom_d,
    }
}
