namespace Vesk.Game;

public sealed partial class GameManager
{
    /// <summary>Who has the controls. The player moves, talks and acts only in <see cref="NOTING"/>.</summary>
    public enum GameStatus { NOTING, DO_FORCE, DO_SOMETHING, DO_QUEST, CONVERSATION }

    /// <summary>The seven endings, in the order of <see cref="Data.EndingList"/>, and none.</summary>
    public enum EndingType
    {
        EscapeFail, EscapeSuccess, revolutionary_army_Kill, revolutionary_army, headmaster_kill, headmaster, hidden, non,
    }

    /// <summary>What flies into its counter when it is picked.</summary>
    public enum EffectType { seaWeed, fruit, seed }

    /// <summary>The rooms. Saves store their numbers, so a new one goes at the end.</summary>
    public enum RoomPosition
    {
        underWater, port, ship,
        room, seawork, wareHouse, vent, lampTown, steeldoor, hardwareStore, Chapel,
        skytown, Domitory, Storage, FarmRoom, orchard, Farm, SkytownWareHouse, FarmManagerRoom,
        factory, pharmacy, machineroom, factorymanagerroom, restroom, mainfactoryroom, powerroom, anchoroom, emergencyarea,
        submarineroom, sea,
        SearchRoom, PartyRoom, Pool, Prison, Cliff, Passage, Kitchen,
        residentialarea, School, Fountain, EmergencyLadder, Hallway_1, Recodingroom, Hallway_2, wheelhouse, hallway_3,
        Part6_steeldoor, hallway_4, leadersroom, schooIn, ProfessorRoom, sewer, LightHouse, LightHouseLadder,
    }
}
