/*
 * Builds the checkpoints from the warehouse to the end of the steel door quest, 11 to 24, and
 * writes the end state of chapter 2. Warehouse, Errand and SteelDoor cover three stretches of the
 * story, and SteelDoor first completes everything the earlier ones leave open. The small methods
 * below them are shared between the checkpoints and SetPart2, so a change to one shows in both.
 * LampTown also takes whether the player moved, because checkpoint 22 chooses its room by it.
 */
using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;
using Room = Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    public required Node warehousePosition, LampTownInitPos, DringEventPlayerPos, ChapelPos;
    public required Node warehouseManagerPosition, warehouseMangerStorePosition, warehouseMangerNextPos;

    public void WareHouse() => Enter(11);
    public void warehouseInitConversationEnd(bool bInit) => Enter(12, bInit);
    public void WarehouseManagerGetQuest(bool bInit) => Enter(13, bInit);
    public void getPupQuest(bool bInit) => Enter(14, bInit);
    public void DeliveryQuestComplete(bool bInit) => Enter(15, bInit);
    public void SetSpeacialSeaweedQuest(bool bInit) => Enter(16, bInit);
    public void SetEndSpeacialSeaweedQuest(bool bInit) => Enter(17, bInit);
    public void EndDrinkManEvent(bool bInit) => Enter(18, bInit);
    public void GetSteelDoorPasswordQuest(bool bInit) => Enter(19, bInit);
    public void GetSteelDoorPasswordQuest_ManangerMove(bool bInit) => Enter(20, bInit);
    public void GetCoinQuest(bool bInit) => Enter(21, bInit);
    public void GetCoins(bool bInit) => Enter(22, bInit);
    public void GetPart2SteelDoorPasswordQuest(bool bInit) => Enter(23, bInit);
    public void GetPart2SubQuest(bool bInit) => Enter(24, bInit);

    /// <summary>
    /// The arm for 22 chooses its room while the checkpoint is built, before any writes run. A
    /// player who moved with three drinks served and no reset starts in lampTown; if any of these
    /// fails, the start is the Chapel. 17 and 18 share one checkpoint.
    /// </summary>
    Checkpoint? LampTown(int number, bool moved) => number switch
    {
        11 => Warehouse(MeetBrann) with { Status = GameStatus.DO_FORCE, Camera = CameraMove.None, AnnouncesSave = false },
        12 => Warehouse(SendBrannToHisDoor),
        13 => Errand(Caption.LampTown),
        14 => Errand(Caption.LampTown, pub: Active),
        15 => Errand(Caption.CrazyPopOwnmer, pub: Success).And(GetSeaweedJuice),
        16 => new(Room.lampTown, Caption.CrazyPopOwnmer, LampTownInitPos, StartSpecialDrink),
        17 or 18 => SteelDoor(Room.lampTown, Caption.SpeacialSeaweedEnd),
        19 => SteelDoor(Room.Chapel, Caption.SpeacialSeaweedEnd, door: Active),
        20 => SteelDoor(Room.lampTown, Caption.DrunkMan, door: Active, tollInPub: true),
        21 => SteelDoor(Room.lampTown, Caption.DrunkMan, door: Active, tollInPub: true, coin: Active),
        22 => SteelDoor(moved && TollIsServed ? Room.lampTown : Room.Chapel, Caption.Coin, door: Active, tollInPub: true, coin: Success),
        23 => SteelDoor(Room.lampTown, Caption.Password, door: Success, tollInPub: false, coin: Success).And(LearnTheCode),
        24 => SteelDoor(Room.Chapel, Caption.Password, door: Success, tollInPub: false, coin: Success).And(LearnTheCode).And(TakeThePasses),
        _ => null,
    };

    // A checkpoint that starts from a fresh record forgets the drinks.
    bool TollIsServed => Quests.steelManDrinkCount == 3 && !isResetQuestData;

    /// <summary>
    /// placeBrann runs after the lights are set. MeetBrann gives him a place and a direction, while
    /// SendBrannToHisDoor gives him a place and an index.
    /// </summary>
    Checkpoint Warehouse(Action placeBrann) => new Checkpoint(Room.wareHouse, Caption.Warehouse, warehousePosition, LightTheLowerDecks)
        .And(placeBrann);

    /// <summary>
    /// strManagerQuset becomes Active only on a fresh record, so a retry doesn't reopen an errand
    /// that has moved on.
    /// </summary>
    Checkpoint Errand(Caption caption, string? pub = null) =>
        new(Room.lampTown, caption, LampTownInitPos, () => SetTown(pub)) { Fresh = () => Quests.strManagerQuset = Active };

    /// <summary>
    /// The start follows from the room: ChapelPos for the Chapel, DringEventPlayerPos for any
    /// other. Null door, toll or coin keeps its state, so 17 writes none of the three and 19 writes
    /// the door alone.
    /// </summary>
    Checkpoint SteelDoor(Room room, Caption caption, string? door = null, bool? tollInPub = null, string? coin = null) =>
        new(room, caption, room == Room.Chapel ? ChapelPos : DringEventPlayerPos, () =>
        {
            FinishTheErrands();
            SetTown(pub: Success);
            SetSteelDoor(door, tollInPub, coin);
        });

    void LightTheLowerDecks()
    {
        Game.TurnLight(true);
        Game.SetSeaworkAnim(true, false);
    }

    void MeetBrann() => PlaceBrann(warehouseManagerPosition, facingRight: false);

    /// <summary>
    /// Leaves LocalScale alone, so he keeps facing the way he did.
    /// </summary>
    void SendBrannToHisDoor()
    {
        Store.Set("warehouseManagerIndex", 1);
        Game.warehouseManager.Position = warehouseMangerStorePosition.Position;
    }

    void PlaceBrann(Node place, bool facingRight)
    {
        Game.warehouseManager.Position = place.Position;
        // A negative x scale mirrors him: -4 faces right and 4 faces left, at the same size.
        Game.warehouseManager.LocalScale = new(facingRight ? -4 : 4, 4);
    }

    void SetTown(string? pub)
    {
        LightTheLowerDecks();
        SetBrannAndMabe(pub);
    }

    /// <summary>
    /// Kept apart from SetTown so that SetPart2 can place Brann and set the pub quest without
    /// switching the light on.
    /// </summary>
    void SetBrannAndMabe(string? pub)
    {
        Store.Set("warehouseManagerIndex", 2);
        PlaceBrann(warehouseMangerNextPos, facingRight: true);
        if (pub is not null)
            Store.SetQuest("PupOwnerQuest", pub);
    }

    // Mabe names her price only once Brann has all three things, so his errand and its clock are over.
    void StartSpecialDrink()
    {
        SetTown(pub: Success);
        SetManagerQuestComplete();
        Quests.SpeacialSeaweedQuest = Active;
    }

    /// <summary>
    /// Both SteelDoor and SetPart2 run this before their other writes. It closes
    /// SpeacialSeaweedQuest, which StartSpecialDrink leaves Active.
    /// </summary>
    void FinishTheErrands()
    {
        getSpeacialSeaweed();
        SetManagerQuestComplete();
        EndCopperWire();
        Quests.SpeacialSeaweedQuest = Success;
    }

    void SetSteelDoor(string? door, bool? tollInPub, string? coin)
    {
        // Conversations know this quest by two spellings; the mirror writes the other.
        if (door is not null)
            Store.SetQuest("steeldoorPasswardQuest", Quests.strSteeldoorPasswordQuest = door);
        // False and null mean different things here: 23 passes false and writes it, while 19
        // passes nothing and keeps the current position.
        Quests.steelKeeperPos = tollInPub ?? Quests.steelKeeperPos;
        Quests.strCoinQuest = coin ?? Quests.strCoinQuest;
    }

    /// <summary>
    /// Leaves the password quest Active, which is why SetPart2 doesn't call it: that method makes
    /// the drink complete itself and writes Success.
    /// </summary>
    void LearnTheCode()
    {
        Quests.Part2PasswordQuest = Active;
        MakeDrinkComplete(false);
    }

    void TakeThePasses()
    {
        Quests.part2_subQuest = Active;
        getChurchPass(false);
        getFarmPass(false);
    }

    /// <summary>How chapter 2 ends.</summary>
    public void SetPart2()
    {
        // Goes through the same steps as the checkpoints but places nobody at a start: the result
        // is the record and Brann's place, not a room for the player.
        FinishTheErrands();
        MakeDrinkComplete(false);
        SetBrannAndMabe(pub: Success);
        SetSteelDoor(door: Success, tollInPub: false, coin: Success);
        Quests.Part2PasswordQuest = Success;
        TakeThePasses();
        Game.SetSeaworkAnim(true, false);
    }
}
