/*
 * Applies single story steps, such as an item taken, a delivery made or a quest begun, to the
 * records and the dialogue store. Collect, Deliver, PickUp and BeHanded set one field, then reach
 * Record, which mirrors the records into the store and calls Game.SaveVeskData, so a step's writes
 * must come before its helper's Record. Announce adds the pop-up and chooses when the save
 * indicator appears. PauseForPopUp holds the conversation until the pop-up's close event runs
 * ResumeAfterPopUp, and showsSaveAfterPopUp carries the request for an indicator between them.
 */
using static Vesk.Platform.QuestState;

namespace Vesk.Game;

// The small steps between checkpoints. Here bInit means that the step happens in play and is announced; a replay passes false.
public sealed partial class TestCodeManager
{
    /// <summary>
    /// CheckDialogueData has no line for seaweedCount, so a later mirror leaves this 5 standing.
    /// </summary>
    public void CompleteSeaWeedGet_5() => Store.Set("seaweedCount", 5);

    public void Part1GetItem(bool bInit)
    {
        SetLeverParts(1);
        Data.spoon = Data.stringline = Data.Brokenparts = 1;
        Game.SaveData();
    }

    public void WarehouseManagerGetQuestSaver()
    {
        Game.GameIndex = 13;
        // Written directly because the mirror has no such key; the quest state below reaches the
        // store through CheckDialogueData, as warehouseManagerQuest.
        Store.Set("warehouseManagerIndex", 2);
        Quests.strManagerQuset = Active;
        Game.SaveData();
        CheckDialogueData();
    }

    public void DeliveryQuestComplete_NPC1(bool bUI) => Deliver(ref Quests.delivery_NPC1, bUI);

    public void DeliveryQuestComplete_NPCVarietyStore(bool bUI) => Deliver(ref Quests.delivery_varietystore, bUI);

    public void GetSeaweedJuice() => Collect(ref Quests.ManagerQuestItem_SeeweedJuice);

    public void getBolt() => Collect(ref Quests.ManagerQuestItem_Bolt);

    public void GetRaido() => Collect(ref Quests.ManagerQuestItem_Radio);

    public void GetChess() => Collect(ref Quests.ChessQuestIndex);

    public void GetCopper() => Collect(ref Quests.CopperWireIndex);

    public void SetManagerQuestComplete()
    {
        // Marks all three items as held, whether or not each was collected, so the finished errand
        // agrees with its items.
        Quests.ManagerQuestItem_Radio = Quests.ManagerQuestItem_Bolt = Quests.ManagerQuestItem_SeeweedJuice = 1;
        Quests.strManagerQuset = Success;
        RecordQuestStep();
    }

    public void StartChessQuest()
    {
        if (isResetQuestData)
        {
            // The reset must come before the step's own writes, or it would wipe them. Brann's
            // errand is set to Active again because a fresh record holds it as Unassigned.
            Game.ResetQuestData();
            Quests.strManagerQuset = Active;
        }
        Quests.strEnableChessQuest = Quests.SpeacialSeaweedQuest = Active;
        Quests.ManagerQuestItem_SeeweedJuice = 1;
        RecordQuestStep();
    }

    public void getSpeacialSeaweed()
    {
        Quests.strEnableChessQuest = Success;
        Quests.PopOwnerQuest_SpeacialSeaweed = Quests.ChessQuestIndex = 1;
        RecordQuestStep();
    }

    /// <summary>
    /// The index returns to 0, so a wire taken earlier through GetCopper does not count once the
    /// quest begins; EndCopperWire sets it to 1.
    /// </summary>
    public void StartCopperWire()
    {
        (Quests.strEnableCopperwire, Quests.CopperWireIndex) = (Active, 0);
        UI.disableUI();
        UI.nPCLamptownLightGame.StartLightOff(false);
        RecordQuestStep();
    }

    public void EndCopperWire()
    {
        (Quests.strEnableCopperwire, Quests.CopperWireIndex) = (Success, 1);
        UI.flashLightUI.Hide();
        UI.disableUI();
        UI.nPCLamptownLightGame.StartLightOn(false);
        Player.SetFlashLight(false);
        RecordQuestStep();
    }

    public void GetSkyvinegar()
    {
        Collect(ref Quests.PopOwnerQuest_SKyV);
        // Collect has already shown the save indicator; showSaveAfter makes ResumeAfterPopUp show
        // it again once the pop-up closes.
        PauseForPopUp(ObjectName.skyvinegar, showSaveAfter: true);
    }

    public void GetSugar()
    {
        Collect(ref Quests.PopOwnerQuest_Sugar);
        Effects.SetCompleteGameUI(ObjectName.sugar);
    }

    public void MakeDrinkComplete(bool bInit)
    {
        Quests.steelManDrinkCount = 3;
        Announce(bInit, () => PauseForPopUp(ObjectName.drinkMake));
    }

    public void getChurchPass(bool bInit) => BeHanded(ref Data.ChurchPass, ObjectName.ChurchPass, bInit);

    public void getFarmPass(bool bInit) => BeHanded(ref Data.FarmPass, ObjectName.FarmPass, bInit);

    public void getLetter(bool bInit) => BeHanded(ref Data.Letter, ObjectName.Letter, bInit);

    public void GetRedBrooch(bool bInit) => BeHanded(ref Data.Lamptownbrooch, ObjectName.LampTownBrooch, bInit);

    public void FullTiemFarmerQuestItemGet(bool bInit)
    {
        Store.Set("fullTimeFamerQuestItme_1", 10);
        Store.Set("fullTimeFamerQuestItme_2", 3);
        Store.Set("fullTimeFamerQuestItme_3", 3);
        Store.Set("fullTimeFamerQuestItme_4", 3);
    }

    public void CompleteWagonQuest(bool bInit) => Store.Set("bCompleteOldFamer", true);

    public void GetLighter(bool bInit)
    {
        Quests.LighterCount = 1;
        Announce(bInit, () => PauseForPopUp(ObjectName.lighter, showSaveAfter: true));
    }

    public void GetWarehouseKey(bool bInit) => PickUp(ref Quests.WarehouseKeyCount, ObjectName.warehouseKey, bInit);

    public void GetSteellever(bool bInit) => PickUp(ref Quests.SteelLeverCount, ObjectName.steellever, bInit);

    public void mainAccesscardGet(bool bInit)
    {
        Data.Accesscard = 1;
        Collect(ref Quests.Part3_MainAccessCard);
    }

    public void factorybrooch(bool bInit)
    {
        Store.Set("FactoryBrooch", 1);
        PickUp(ref Data.FactoryBrooch, ObjectName.factoryBrooch, bInit);
    }

    public void GetEngineerBrooch(bool bInit)
    {
        PromoteToEngineer();
        PickUp(ref Data.engineerBrooch, ObjectName.engineerBrooch, bInit);
    }

    public void StartDroneBookQuest(bool bInit)
    {
        Quests.DroneCheck = Active;
        CheckDialogueData();
        UI.CheckQuestGuide();
    }

    public void StartDroneBookQuestComplete(bool bInit)
    {
        Quests.DroneCheck = Success;
        CheckDialogueData();
        UI.CheckQuestGuide();
        // A replay stops with the quest state restored; the book and its pop-up come only in play.
        if (!bInit)
            return;
        Data.DroneBook = 1;
        Effects.SetCompleteGameUI(ObjectName.DroneCheck);
    }

    void Record()
    {
        CheckDialogueData();
        Game.SaveVeskData();
    }

    void RecordQuestStep()
    {
        Record();
        UI.CheckQuestGuide();
        UI.SetSaveUI();
    }

    /// <summary>
    /// Takes a ref so that the 1 lands in the record's own field before Record reads it. That needs
    /// a field: a property cannot be passed by ref.
    /// </summary>
    void Collect(ref int held)
    {
        held = 1;
        Record();
        UI.SetSaveUI();
    }

    void Deliver(ref int delivered, bool announced)
    {
        delivered = 1;
        Record();
        // A silent delivery is already mirrored and saved here; only the pop-up and the indicator
        // are skipped.
        if (!announced)
            return;
        Effects.SetCompleteGameUI(ObjectName.drinkMake);
        UI.SetSaveUI();
    }

    void PickUp(ref int held, ObjectName item, bool announced)
    {
        held = 1;
        Announce(announced, () => Effects.SetCompleteGameUI(item));
    }

    void BeHanded(ref int held, ObjectName item, bool announced)
    {
        held = 1;
        Announce(announced, () => PauseForPopUp(item));
    }

    /// <summary>Records the step. With a pop-up in the way, the save indicator waits for the next room change.</summary>
    void Announce(bool announced, Action showPopUp)
    {
        Record();
        if (announced)
            showPopUp();
        // For GetLighter(true) this sets Game.saveInit after the pop-up is requested; for
        // GetLighter(false) the indicator shows at once.
        ShowSave(afterRoomChange: announced);
    }

    void PauseForPopUp(ObjectName item, bool showSaveAfter = false)
    {
        Dialogue.Pause();
        Effects.SetCompleteGameUI(item);
        // Or-ed in, so a second pop-up that asks for no indicator cannot cancel an earlier request
        // still waiting.
        showsSaveAfterPopUp |= showSaveAfter;
        // Removing first keeps a single subscription: two pauses before one close would otherwise
        // run the handler twice. Removing a handler that is not there does nothing.
        Effects.OnCloseCompleteUIEventHandler -= ResumeAfterPopUp;
        Effects.OnCloseCompleteUIEventHandler += ResumeAfterPopUp;
    }

    void ResumeAfterPopUp()
    {
        Effects.OnCloseCompleteUIEventHandler -= ResumeAfterPopUp;
        if (showsSaveAfterPopUp)
            UI.SetSaveUI();
        showsSaveAfterPopUp = false;
        Dialogue.Resume();
    }
}
