/*
 * Carries quest states, counters and a few held items one way, from Quests and Data into the
 * dialogue store, where conversations can read them. Record calls it for each small step before
 * saving, and Enter calls it after a checkpoint's writes, for numbers above 12. A record changed
 * after the call stays unseen in the store until the next call or a direct Store.Set. Keys not
 * listed here, such as seaweedCount, are not touched, so the steps that use them write the store
 * themselves.
 */
namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    /// <summary>Copies the records into the dialogue store. The records are the truth: what a conversation wrote here is lost.</summary>
    public void CheckDialogueData()
    {
        // The key is not always the field's name: strEnableChessQuest goes out as Oldmanchess,
        // strManagerQuset as warehouseManagerQuest and strEnableCopperwire as Copperwire. Renaming
        // a field therefore must not change its key here, or whatever reads the old key stops
        // seeing the state.
        Store.SetQuest("Oldmanchess", Quests.strEnableChessQuest);
        Store.SetQuest("warehouseManagerQuest", Quests.strManagerQuset);
        Store.SetQuest("SpeacialSeaweedQuest", Quests.SpeacialSeaweedQuest);
        Store.SetQuest("Copperwire", Quests.strEnableCopperwire);
        Store.SetQuest("steeldoorPasswordQuest", Quests.strSteeldoorPasswordQuest);
        Store.SetQuest("CoinQuest", Quests.strCoinQuest);
        Store.SetQuest("Part2PasswordQuest", Quests.Part2PasswordQuest);
        Store.SetQuest("part2_subQuest", Quests.part2_subQuest);
        Store.SetQuest("fruitQuest", Quests.fruitQuest);
        Store.SetQuest("fullTimeFamerQuest", Quests.fullTimeFamerQuest);
        Store.SetQuest("AccesscardQuest", Quests.AccesscardQuest);
        Store.SetQuest("FireQuest", Quests.FireQuest);
        Store.SetQuest("deliveryManQuest", Quests.deliveryManQuest);
        Store.SetQuest("FactoryManagerQuest", Quests.FactoryManagerQuest);
        Store.SetQuest("FactorydoctorQuest", Quests.FactorydoctorQuest);
        Store.SetQuest("EngineerComputerQuest", Quests.EngineerComputerQuest);
        Store.SetQuest("StartEscapeQuest", Quests.StartEscapeQuest);
        Store.SetQuest("FactoryEscapeQuest", Quests.FactoryEscapeQuest);
        Store.SetQuest("FactoryGetPill", Quests.FactoryGetPill);
        Store.SetQuest("FactorySelectMemeber", Quests.FactorySelectMemeber);
        Store.SetQuest("FactoryDrug", Quests.FactoryDrug);
        Store.SetQuest("PartyroomQuest", Quests.PartyroomQuest);
        Store.SetQuest("DeadManMoveQuest", Quests.DeadManMoveQuest);
        Store.SetQuest("CCTVQuest", Quests.CCTVQuest);
        Store.SetQuest("DroneCheck", Quests.DroneCheck);
        Store.SetQuest("MoveDoor", Quests.MoveDoor);
        Store.SetQuest("PartyroomQuest5_2", Quests.PartyroomQuest5_2);
        Store.SetQuest("MoveGuard", Quests.MoveGuard);
        Store.SetQuest("CCTV_Part5_2", Quests.CCTV_Part5_2);

        // Plain numbers and flags go through Set, quest states through SetQuest. Of the fields in
        // VeskData, questTime and killGuard have no line in either group, so a change to them does
        // not reach the store from here.
        Store.Set("delivery_NPC1", Quests.delivery_NPC1);
        Store.Set("delivery_varietystore", Quests.delivery_varietystore);
        Store.Set("ManagerQuestItem_Radio", Quests.ManagerQuestItem_Radio);
        Store.Set("ManagerQuestItem_Bolt", Quests.ManagerQuestItem_Bolt);
        Store.Set("ManagerQuestItem_SeeweedJuice", Quests.ManagerQuestItem_SeeweedJuice);
        Store.Set("PopOwnerQuest_SKyV", Quests.PopOwnerQuest_SKyV);
        Store.Set("PopOwnerQuest_SpeacialSeaweed", Quests.PopOwnerQuest_SpeacialSeaweed);
        Store.Set("PopOwnerQuest_Sugar", Quests.PopOwnerQuest_Sugar);
        // Another key that differs from its field: after GetChess, ChessQuestIndex is 1 and the
        // store holds ChessItem 1.
        Store.Set("ChessItem", Quests.ChessQuestIndex);
        Store.Set("CopperWireIndex", Quests.CopperWireIndex);
        Store.Set("steeldoorQuestCoin", Quests.steeldoorQuestCoin);
        Store.Set("steelManDrinkCount", Quests.steelManDrinkCount);
        Store.Set("steelKeeperPos", Quests.steelKeeperPos);
        Store.Set("fruitCount", Quests.fruitCount);
        Store.Set("LighterCount", Quests.LighterCount);
        Store.Set("SteelLeverCount", Quests.SteelLeverCount);
        Store.Set("WarehouseKeyCount", Quests.WarehouseKeyCount);
        Store.Set("Part3_MainAccessCard", Quests.Part3_MainAccessCard);
        Store.Set("EscapeNumber", Quests.EscapeNumber);
        // AdvanceKeyHunt also writes this key itself, because its path saves without calling this
        // method.
        Store.Set("EscapeSubQuestNumber", Quests.EscapeSubQuestNumber);
        Store.Set("isEnableEmergency", Quests.isEnableEmergency);
        Store.Set("Part5_1EventCount", Quests.Part5_1EventCount);
        Store.Set("Part5_2EventCount", Quests.Part5_2EventCount);

        // These come from Data, not Quests, so Game.ResetQuestData and this copy have to be
        // considered separately when an item is added.
        Store.Set("Letter", Data.Letter);
        Store.Set("ChurchPass", Data.ChurchPass);
        Store.Set("FarmPass", Data.FarmPass);
        Store.Set("Lamptownbrooch", Data.Lamptownbrooch);
        Store.Set("Drug", Data.Drug);
        Store.Set("SubmarinKey", Data.SubmarinKey);
    }
}
