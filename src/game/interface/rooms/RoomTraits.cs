/*
 * Answers three questions about a room without changing any state: which music it has, whether the
 * light overlay is on and which way the player faces on entering. UIManager asks them during a
 * room change, and a null answer leaves the present music, light or facing as it is. Several arms
 * take a range of rooms, so the numeric order of RoomPosition matters here, and a room inserted
 * there can fall into a range unnoticed.
 */
using static Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

/// <summary>What goes with each room, whatever the checkpoint.</summary>
static class RoomTraits
{
    /// <summary>
    /// The first matching arm wins. Of the arms, the range from skytown to FarmManagerRoom alone
    /// heeds afterFire: skytown gives Part3 until the fire quest succeeds and FireBGM from then on.
    /// BGMType.Non is a real answer that SoundSetting passes to ChangeBGM, whereas null makes it
    /// skip that call.
    /// </summary>
    public static BGMType? Music(this RoomPosition place, bool afterFire) => place switch
    {
        RoomPosition.underWater or sea => BGMType.UnderWater,
        port or ship => BGMType.Ship,
        room or seawork or vent => BGMType.Part1,
        wareHouse or lampTown or steeldoor or hardwareStore or Chapel => BGMType.Normal,
        >= skytown and <= FarmManagerRoom => afterFire ? BGMType.FireBGM : BGMType.Part3,
        (>= factory and <= submarineroom) or Fountain => BGMType.FountainBGM,
        SearchRoom => BGMType.SearchroomBGM,
        PartyRoom => BGMType.PartyBGM,
        Pool => BGMType.PoolBGM,
        Prison => BGMType.PrisonBGM,
        Cliff => BGMType.CliffBGM,
        Passage or School => BGMType.Non,
        Kitchen => BGMType.KitchenBGM,
        residentialarea => BGMType.residentialareaBGM,
        EmergencyLadder => BGMType.EmergencyLadderBGM,
        Hallway_1 or Hallway_2 or hallway_3 or Part6_steeldoor or hallway_4 => BGMType.Hallway_1BGM,
        Recodingroom => BGMType.MemoryRoom_BGM,
        wheelhouse => BGMType.WheelHouseBGM,
        leadersroom => BGMType.LeaderRoomBGM,
        schooIn or ProfessorRoom => BGMType.InSchoolBGM,
        sewer => BGMType.SewerBGM,
        LightHouse or LightHouseLadder => BGMType.LightHouseBGM,
        _ => null,
    };

    /// <summary>Whether the light overlay is on; null where the story decides.</summary>
    public static bool? IsLampLit(this RoomPosition place) => place switch
    {
        <= lampTown or hardwareStore or Chapel => null,
        skytown or orchard or Farm or sea or PartyRoom or Cliff or Passage => false,
        (>= residentialarea and <= EmergencyLadder) or Recodingroom or (>= wheelhouse and <= leadersroom) or LightHouseLadder => false,
        _ => true,
    };

    /// <summary>The way the player looks on coming in; null keeps the way he left the last room.</summary>
    public static Side? EntryFacing(this RoomPosition place) => place switch
    {
        hardwareStore or factorymanagerroom or restroom or mainfactoryroom or submarineroom or wheelhouse => Side.Left,
        Chapel or seawork or pharmacy or machineroom or powerroom or anchoroom or emergencyarea => Side.Right,
        SearchRoom or Kitchen or residentialarea or hallway_3 or hallway_4 => Side.Right,
        _ => null,
    };
}
