using static Vesk.Platform.QuestState;

namespace Vesk.Game;

/// <summary>The quest states and step counters of the current run. Saves store the fields by name, so renaming one loses it.</summary>
public sealed class VeskData
{
    // Chapter 2: Brann's errand, against the clock.
    public int ManagerQuestItem_Radio;
    public int ManagerQuestItem_Bolt;
    public int ManagerQuestItem_SeeweedJuice;
    public string strManagerQuset = Unassigned;
    public float questTime = 1200;

    // Mabe's customers and ingredients.
    public int delivery_NPC1;
    public int delivery_varietystore;
    public int PopOwnerQuest_Sugar;
    public int PopOwnerQuest_SKyV;
    public int PopOwnerQuest_SpeacialSeaweed;
    public string SpeacialSeaweedQuest = Unassigned;
    public string strEnableChessQuest = Unassigned;
    public int ChessQuestIndex;
    public string strEnableCopperwire = Unassigned;
    public int CopperWireIndex;

    // The steel door.
    public string strSteeldoorPasswordQuest = Unassigned;
    public int steeldoorQuestCoin;
    public int steelManDrinkCount;
    public bool steelKeeperPos;
    public string strCoinQuest = Unassigned;
    public string Part2PasswordQuest = Unassigned;
    public string part2_subQuest = Unassigned;

    // Chapter 3.
    public string fruitQuest = Unassigned;
    public int fruitCount;
    public string fullTimeFamerQuest = Unassigned;
    public string AccesscardQuest = Unassigned;
    public int LighterCount;
    public int SteelLeverCount;
    public int WarehouseKeyCount;
    public string FireQuest = Unassigned;
    public int Part3_MainAccessCard;

    // Chapter 4.
    public string deliveryManQuest = Unassigned;
    public string FactoryManagerQuest = Unassigned;
    public string FactorydoctorQuest = Unassigned;
    public string EngineerComputerQuest = Unassigned;

    // Leaving by submarine.
    public string StartEscapeQuest = Unassigned;
    public int EscapeNumber;
    public int EscapeSubQuestNumber;
    public bool isEnableEmergency;

    // Staying aboard.
    public string FactoryEscapeQuest = Unassigned;
    public string FactoryGetPill = Unassigned;
    public string FactorySelectMemeber = Unassigned;
    public string FactoryDrug = Unassigned;

    // Chapters 5 and 6 with the chapel. Both routes use killGuard and MoveDoor.
    public int Part5_1EventCount;
    public string PartyroomQuest = Unassigned;
    public int killGuard;
    public string DeadManMoveQuest = Unassigned;
    public string CCTVQuest = Unassigned;
    public string DroneCheck = Unassigned;
    public string MoveDoor = Unassigned;

    // Chapters 5 and 6 with the union.
    public int Part5_2EventCount;
    public string PartyroomQuest5_2 = Unassigned;
    public string MoveGuard = Unassigned;
    public string CCTV_Part5_2 = Unassigned;
}
