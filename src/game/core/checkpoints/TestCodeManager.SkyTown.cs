/*
 * Builds the farm checkpoints, 25 to 33, and writes the end state of chapter 3. Farm covers the
 * fruit and the chores; Theft wraps Farm with both at Success and adds the access card and fire
 * quests. SetFarmWork and SetTheft do the writing for the checkpoints and for SetPart3 alike.
 * SetPart3 also reads deliveryManQuest to decide whether the stolen card is still held, so that
 * quest must have its intended value before the call: Active gives a card, while Grantable or
 * Success gives none.
 */
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;
using Room = Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    public required Node SkyTownInitPos, FruitInitPos, DomitoryPosition, SkytownWareHousePos;

    public List<Node> SkyTownNormalNPC = [];
    public List<Node> SkyTownNormalFireNPC = [];
    public List<Node> Part3InitObjects = [];

    public void GoSkyTown(bool bInit) => Enter(25, bInit);
    public void fruitQuestStart(bool bInit) => Enter(26, bInit);
    public void CompleteFruitQuest(bool bInit) => Enter(27, bInit);
    public void FullTimeFamerQuest(bool bInit) => Enter(28, bInit);
    public void FullTimeFamerQuestGet(bool bInit) => Enter(29, bInit);
    public void FullTimeFamerQuestComplete(bool bInit) => Enter(30, bInit);
    public void AccessCardQuestGet(bool bInit) => Enter(31, bInit);
    public void GetAccessCardQuest(bool bInit) => Enter(32, bInit);
    public void CompleteFireQuest(bool bInit) => Enter(33, bInit);

    /// <summary>
    /// Checkpoint 28 starts in the dormitory with the chores Grantable; 29 and 30 return to
    /// FruitInitPos under the same caption, so their quest states tell them apart.
    /// </summary>
    Checkpoint? SkyTown(int number) => number switch
    {
        25 => Farm(Room.skytown, Caption.skyTown, SkyTownInitPos).And(ComeIntoDaylight) with { Status = null },
        26 => Farm(Room.skytown, Caption.frute, FruitInitPos, fruit: Active).And(ComeIntoDaylight) with { AnnouncesSave = false },
        27 => Farm(Room.skytown, Caption.frute, FruitInitPos, fruit: Success),
        28 => Farm(Room.Domitory, Caption.Domitory, DomitoryPosition, fruit: Success, chores: Grantable),
        29 => Farm(Room.skytown, Caption.Domitory, FruitInitPos, fruit: Success, chores: Active) with { WhenStaying = ShowWateringCan },
        30 => Farm(Room.skytown, Caption.Domitory, FruitInitPos, fruit: Success, chores: Success).And(() => Data.FulltimeFamer = 1),
        31 => Theft(Room.Domitory, Caption.Domitory, DomitoryPosition, tools: Active),
        32 => Theft(Room.Domitory, Caption.Domitory, DomitoryPosition, tools: Success, fire: Active),
        33 => Theft(Room.SkytownWareHouse, Caption.SkytownWareHouse, SkytownWareHousePos, tools: Success, fire: Success)
            .And(UI.SoundSetting) with { Fresh = () => Data.Accesscard = 0 },
        _ => null,
    };

    Checkpoint Farm(Room room, Caption caption, Node start, string? fruit = null, string? chores = null) => new(room, caption, start, () =>
    {
        Game.SetPlayerFlip(false);
        SetFarmWork(fruit, chores);
    });

    /// <summary>
    /// Farm's writes run first, then the theft's. With tools Active, as in 31, the action stops
    /// after SetTheft; 32 and 33 go on to the lighter, the lever and the warehouse key.
    /// </summary>
    Checkpoint Theft(Room room, Caption caption, Node start, string tools, string? fire = null) =>
        Farm(room, caption, start, fruit: Success, chores: Success).And(() =>
        {
            SetTheft(tools, fire);
            if (tools != Success)
                return;
            GetLighter(false);
            GetSteellever(false);
            GetWarehouseKey(false);
        });

    void ComeIntoDaylight() => Game.TurnLight(false);

    /// <summary>
    /// Only shows the pop-up. The can itself comes from SetFarmWork, which sets wateringCan because
    /// the chores of 29 are Active.
    /// </summary>
    void ShowWateringCan() => PauseForPopUp(ObjectName.WaterCan);

    void SetFarmWork(string? fruit, string? chores)
    {
        // The count is tied to the state: Success gives 5 and any other state gives 0, so 26
        // starts the picking from nothing. Null, as in 25, leaves both as they were.
        if (fruit is not null)
            (Quests.fruitQuest, Quests.fruitCount) = (fruit, fruit == Success ? 5 : 0);
        // Grantable, as in 28, changes the quest but not wateringCan; the can is set from Active
        // onwards and never taken away here.
        Quests.fullTimeFamerQuest = chores ?? Quests.fullTimeFamerQuest;
        if (chores is Active or Success)
            Data.wateringCan = 1;
    }

    /// <summary>
    /// The map is given whatever the state. The cctv sound is stopped only once the tools are
    /// Success, so it isn't touched at 31.
    /// </summary>
    void SetTheft(string tools, string? fire)
    {
        Quests.AccesscardQuest = tools;
        Quests.FireQuest = fire ?? Quests.FireQuest;
        Data.Map = 1;
        if (tools == Success)
            Sounds.StopSoundsFx(SoundsType.cctv);
    }

    /// <summary>How chapter 3 ends.</summary>
    public void SetPart3()
    {
        mainAccesscardGet(false);
        SetFarmWork(fruit: Success, chores: Success);
        SetTheft(tools: Success, fire: Success);
        Data.FarmPass = 1;

        // The stolen card is handed in at the end of the factory's delivery.
        Data.Accesscard = Quests.deliveryManQuest is Grantable or Success ? 0 : 1;
    }
}
