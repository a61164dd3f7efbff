namespace Vesk.Game;

/// <summary>The keys of the save store. Players' saves hold them, so they never change.</summary>
public static class SaveKeys
{
    public const string RunRecord = "veskData";
    public const string LastingRecord = "MemoryData";
    public const string Room = "RoomPos";
    public const string Checkpoint = "GameIndex";
    public const string Part = "PartType";
    public const string Light = "isLight";
    public const string Flashlight = "bTurn";
    public const string Review = "veskReview";

    // The start-up scene reads these two, before any record is loaded.
    public const string Music = "VeskBGM";
    public const string Language = "L_Type";
}
