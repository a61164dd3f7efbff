using static Vesk.Platform.QuestState;
using Caption = Vesk.Game.languageController.SceneTextType;
using Room = Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

public sealed partial class TestCodeManager
{
    public required Node marinaPosition, ShipPosition, RoomPosition, seaworkPosition, VentPosition;
    public required Node RoomOldMan, SeaWorkManager;

    /// <summary>What Renn wears from waking in the cell to the errand that takes him into Lamp Town.</summary>
    public required Node PrisonGreys;

    const int WakesInTheCell = 2;
    const int LeavesTheWarehouse = 13;

    public void StartMarina() => Enter(0);
    public void startShip() => Enter(1);
    public void RoomStart() => Enter(2);
    public void OneDay() => Enter(3);
    public void DroneMake(bool bInit) => Enter(4, bInit);
    public void GoTowork() => Enter(5);
    public void CompleteSeaWeed() => Enter(6);
    public void Part1MainQUest(bool bInit) => Enter(7, bInit);
    public void Part1MainQUest_GetItem(bool bInit) => Enter(8, bInit);
    public void Part1CompleteLeverQuest(bool bInit) => Enter(9, bInit);
    public void MoveToVent(bool bInit) => Enter(10, bInit);

    Checkpoint? PrologueAndPrison(int number) => number switch
    {
        0 => Marigold(Room.port, marinaPosition),
        1 => Marigold(Room.ship, ShipPosition),
        2 => Prison(Room.room, Caption.startprision, RoomPosition, osk: 0).And(ClearTheStorm),
        3 => Prison(Room.room, Caption.FirstSleepPrision, RoomPosition, osk: 2),
        4 => Prison(Room.room, Caption.FirstSleepPrision, RoomPosition, osk: 3),
        5 => Prison(Room.seawork, Caption.secondDayPrison, seaworkPosition, osk: 4).And(SeaWorkManager.Show),
        6 => Prison(Room.seawork, Caption.oneYears, seaworkPosition, osk: 5).And(SeaWorkManager.Hide),
        7 => Prison(Room.seawork, Caption.oneYears, seaworkPosition, osk: 6, escape: Active) with { Fresh = () => SetLeverParts(0) },
        8 => Prison(Room.seawork, Caption.oneYears, seaworkPosition, osk: 7, escape: Grantable).And(HandOverLeverParts),
        9 => Prison(Room.seawork, Caption.startGame_part1, seaworkPosition, osk: 7, escape: Success) with { CameraOnlyWhenMoved = true },
        10 => Prison(Room.vent, Caption.goLampTown, VentPosition, osk: 7, escape: Success).And(() => Game.SetPlayerFlip(true)),
        _ => null,
    };

    Checkpoint Marigold(Room room, Node start) => new(room, Caption.theShip, start, () =>
    {
        Game.TurnLight(false);
        RoomOldMan.Show();
        Game.SetSeaworkAnim(false, false);
    })
    { Status = null, Camera = CameraMove.Change, AnnouncesSave = false };

    Checkpoint Prison(Room room, Caption caption, Node start, int osk, string? escape = null) => new(room, caption, start, () =>
    {
        Game.TurnLight(true);
        RoomOldMan.SetOn(room == Room.room);
        if (escape is not null)
            SetEscapePlan(escape);
        Store.Set("oldManIndex", osk);
        Game.SetSeaworkAnim(escape is Grantable or Success, false);
    })
    { Status = null, Camera = CameraMove.Change };

    /// <summary>The bed, the shelf and the cell door can be used only while the lever's parts are being looked for.</summary>
    void SetEscapePlan(string state)
    {
        var searching = state == Active;
        SeaWorkManager.Hide();
        Store.Set("isBed", searching);
        Store.Set("isRoomDoor", searching);
        Store.Set("isShelf", searching);
        if (!searching)
            SetLeverParts(1);
        Store.SetQuest("part1MainQuest", state);
    }

    void SetLeverParts(int held)
    {
        Store.Set("leverQuestItem_1", held);
        Store.Set("leverQuestItem_2", held);
        Store.Set("leverQuestItem_3", held);
    }

    /// <summary>
    /// His clothes follow the story, not the room or the chapter he is seen in: he crawls out of the vent in the greys, and is out of
    /// them once the fade has taken him into Lamp Town. Every room change calls this while the screen is covered.
    /// </summary>
    public void DressForTheStory() => PrisonGreys.SetOn(Game.GameIndex is >= WakesInTheCell and < LeavesTheWarehouse);

    void HandOverLeverParts() => Data.spoon = Data.stringline = Data.Brokenparts = 0;

    void ClearTheStorm()
    {
        Effects.SetShift(false);
        Effects.SetRain(false);
        Effects.wideScreenH.Enabled = false;
    }

    /// <summary>How chapter 1 ends.</summary>
    void SetPart1()
    {
        RoomOldMan.Hide();
        Store.Set("oldManIndex", 7);
        SetEscapePlan(Success);
    }
}
