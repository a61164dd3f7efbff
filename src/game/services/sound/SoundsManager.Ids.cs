/*
 * Lists the effects and music tracks that callers hand to PlaySoundsFx and ChangeBGM. A member's
 * name doubles as the name of the child node that holds its source, unless EffectSources,
 * TrackSources or OnBound says otherwise. Renaming a member therefore changes which child is
 * looked up.
 */
namespace Vesk.Game;

public sealed partial class SoundsManager
{
    /// <summary>The sound effects. <c>CREEP</c> and <c>Creep</c>, and <c>cctv</c> and <c>CCTV</c>, are different sounds.</summary>
    public enum SoundsType
    {
        /// <summary>
        /// The order matters: CanBeStopped compares ranges of these values, so a member inserted
        /// between Suprise and DronBGM, say, becomes stoppable.
        /// </summary>
        normalFoot, typing, knock, booms, gunInit, gunShot, gunBig, ShipHIt, ShipAlarm, Anchor,
        ShipGas, DOOR, TOUCH, COMPLETEQUEST, GETQUEST, HARVEST, WATCH, CREEP, MOUSE, VENTDOWN,
        HAMMER, LAVER, MACHINE_PART1, BOOKSCROLL, WIPING, Radio, JuiceMake, Light_PowerOff, Light_PowerOn, FlashLIght,
        Punch, Church, Coin, OpenBox, SteelDoor, RunStep, Part3BGM, Watering, WarehouseBomb, cctv,
        fire, Cabinet, Whoosh, Suprise, Drink, EmergencyClick, EmergencyAlarm, DoctorEvent, MissileExplostion, MissleReady,
        Missile, SubmarineEngine, ComputerFix, SearchroomAlarm, CCTV, Laugh, Creep, KitchenAlarm, MakeJuice, VillainEvent,
        GearClick, SwearUnLock, SewerOpen, CountDown, Expolsion_Hallway, WheelHouseRolling, LeaderRoom_Door, DronBGM, traumaSound, Ladder,
        Body, LeverEffect, RaidoLine, BoxSlide,
    }

    /// <summary>The music tracks; <c>Non</c> is silence.</summary>
    public enum BGMType
    {
        /// <summary>
        /// FindTracks gives Non no source, so changing to it only fades the old track out.
        /// </summary>
        Non, Normal, Gun, UnderWater, Ship, Opening, Part1, Part3, Part4BGM, SearchroomBGM,
        PrisonBGM, KitchenBGM, PoolBGM, PartyBGM, CliffBGM, CreditBGM, VillianCombatBGM, residentialareaBGM, InSchoolBGM,
        EmergencyLadderBGM, Hallway_1BGM, MemoryRoom_BGM, SewerBGM, LightHouseBGM, WheelHouseBGM, CombatBGM, LeaderRoomBGM,
        FountainBGM, FireBGM,
    }
}
