/*
 * Builds the factory checkpoints, 34 to 45, and holds writes that the exits from the factory
 * reuse. Factory picks one of three builders by room: Hall, MachineRoom or MainRoom. Each room
 * assumes the work of the one before it, so SetFactoryWork marks the delivery as Success, and
 * SetTerminal calls SetFactoryWork with both of its quests at Success. Actions chained with And
 * run after the builder's own writes, in the order they are chained, so the later one wins where
 * two write the same value.
 */
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;
using Room = Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    public required Node FactoryPos, MachinePos, EngineerRoomPos;

    public void StartPart4(bool bInit) => Enter(34, bInit);
    public void GuardComplete(bool bInit) => Enter(35, bInit);
    public void DeliveryManQeustStart(bool bInit) => Enter(36, bInit);
    public void DeliveryManQeustMoveEnd(bool bInit) => Enter(37, bInit);
    public void DeliveryManQeustMoveSuccess(bool bInit) => Enter(38, bInit);
    public void GetFactoryManagerQeust(bool bInit) => Enter(39, bInit);
    public void FactoryManagerQuest_MoveComplete(bool bInit) => Enter(40, bInit);
    public void FactoryManagerQuest_Complete(bool bInit) => Enter(41, bInit);
    public void DoctorEvent_Complete(bool bInit) => Enter(42, bInit);
    public void CompleteManager(bool bInit) => Enter(43, bInit);
    public void ComputerQuestStart(bool bInit) => Enter(44, bInit);
    public void ComputerQuestComplete(bool bInit) => Enter(45, bInit);

    Checkpoint? Factory(int number) => number switch
    {
        34 => Hall().And(ForgetTheSubmarineKey).And(ForgetTheRinger),
        35 => Hall(),
        36 => Hall(delivery: Active),
        37 => Hall(delivery: Grantable).And(() => Data.Accesscard = 0),
        38 => Hall(delivery: Success).And(() => factorybrooch(false)).And(Game.FactoryManagerEvent_1.Show),
        39 => MachineRoom(sorting: Active),
        40 => MachineRoom(sorting: ReturnToNpc, doctor: Unassigned),
        41 => MachineRoom(sorting: Success, doctor: Unassigned),
        42 => MachineRoom(sorting: Success, doctor: Success),
        43 => MachineRoom(sorting: Success, doctor: Success).And(PromoteToEngineer),
        44 => MainRoom(terminal: Active).And(PromoteToEngineer),
        45 => MainRoom(terminal: Success).And(PromoteToEngineer).And(ForgetTheSubmarineKey),
        _ => null,
    };

    /// <summary>
    /// Checkpoints 34 and 35 pass null, so the delivery quest keeps its state; 36 to 38 take it
    /// through Active, Grantable and Success.
    /// </summary>
    Checkpoint Hall(string? delivery = null) =>
        new(Room.factory, Caption.factory, FactoryPos, () => Quests.deliveryManQuest = delivery ?? Quests.deliveryManQuest);

    Checkpoint MachineRoom(string sorting, string? doctor = null) =>
        new(Room.machineroom, Caption.machineroom, MachinePos, () => SetFactoryWork(sorting, doctor));

    Checkpoint MainRoom(string terminal) =>
        new(Room.mainfactoryroom, Caption.mainfactoryroom, EngineerRoomPos, () => SetTerminal(terminal));

    /// <summary>
    /// Sorting must be given, but a null doctor keeps FactorydoctorQuest. So 39 leaves the doctor's
    /// state alone, while 40 and 41 reset it to Unassigned.
    /// </summary>
    void SetFactoryWork(string sorting, string? doctor)
    {
        factorybrooch(false);
        Quests.deliveryManQuest = Success;
        Quests.FactoryManagerQuest = sorting;
        Quests.FactorydoctorQuest = doctor ?? Quests.FactorydoctorQuest;
    }

    void SetTerminal(string state)
    {
        SetFactoryWork(sorting: Success, doctor: Success);
        Quests.EngineerComputerQuest = state;
        ForgetTheRinger();
    }

    /// <summary>
    /// Writes -1 to isEscapeShip, which differs from both later choices: ChooseToStay writes 1 and
    /// checkpoint 501 writes 2.
    /// </summary>
    void PromoteToEngineer()
    {
        WearEngineerBrooch();
        Data.isEscapeShip = -1;
    }

    /// <summary>
    /// The assignment yields the 1 it stores, so Store and Data receive the same value.
    /// </summary>
    void WearEngineerBrooch() => Store.Set("engineerBrooch", Data.engineerBrooch = 1);

    void ForgetTheSubmarineKey() => Data.SubmarinKey = 0;

    void ForgetTheRinger() => Data.RingerGameSuccess = false;

    /// <summary>How chapter 4 ends for those who stay.</summary>
    void SetPart4()
    {
        // SetTerminal already covers the delivery, the sorting, the doctor and the ringer, so only
        // what comes after the terminal is written below.
        SetTerminal(Success);
        PromoteToEngineer();
        Quests.FactoryEscapeQuest = Quests.FactoryGetPill = Quests.FactorySelectMemeber = Success;
        Quests.EscapeNumber = Quests.Part5_1EventCount = Data.sleepingpill = 0;
    }
}
