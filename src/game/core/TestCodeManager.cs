namespace Vesk.Game;

/// <summary>
/// Puts the story at a checkpoint, whether it is reached in play, retried or restored. Each checkpoint is a named method and a row in
/// its chapter's table; with <c>bInit</c> the player is taken to its start, without it he stays where he is. A quest that a row
/// does not name keeps its state.
/// </summary>
public sealed partial class TestCodeManager : GameComponent
{
    const int BesideTheSubmarine = 504;
    const int AtSea = 505;

    /// <summary>Makes every checkpoint start from a fresh run record instead of keeping what was done in play.</summary>
    public bool isResetQuestData;

    bool showsSaveAfterPopUp;

    public static TestCodeManager Instance => Engine.Current.Scene.First<TestCodeManager>()!;

    /// <summary>Every checkpoint's number: the main line, staying, leaving, the chapel's route and the union's.</summary>
    public static IReadOnlyList<int> Numbers { get; } =
        [.. Span(0, 45), .. Span(401, 404), .. Span(501, 505), .. Span(701, 721), .. Span(900, 921)];

    DialogueStore Store => Dialogue.Store;

    /// <summary>The index in <see cref="GameManager.PartList"/> of the chapter that a checkpoint belongs to.</summary>
    public static int PartOf(int number) => number switch
    {
        <= 1 => 0,
        <= 10 => 1,
        <= 24 => 2,
        <= 33 => 3,
        <= 505 => 4,
        <= 711 => 5,
        <= 721 => 6,
        <= 909 => 7,
        _ => 8,
    };

    /// <summary>Restores the checkpoint that was saved.</summary>
    public void SetInit()
    {
        if (Numbers.Contains(Game.GameIndex))
        {
            Enter(Game.GameIndex == AtSea ? BesideTheSubmarine : Game.GameIndex);
            return;
        }
        Engine.Log.Write("로딩 데이터 부족!!");
        StartMarina();
    }

    void Enter(int number, bool moved = true)
    {
        var point = Find(number, moved);
        Status = point.Status ?? Status;
        Reset(number, point);

        // Before the checkpoint's own writes: once they make it the first day at work, this move would lock the controls.
        if (point.Camera == CameraMove.Change && (moved || !point.CameraOnlyWhenMoved))
            Game.ChangeCamera(Game.Player, true);

        ReplayChaptersBefore(PartOf(number));
        Game.GameIndex = number;
        point.Writes();
        // With a room change the clothes wait for the fade to cover him.
        if (!moved)
            DressForTheStory();

        // Up to Brann's errand the records hold nothing that a conversation needs.
        if (number > 12)
            CheckDialogueData();
        UI.SetTempBG();

        Arrive(number, point, moved);
        Game.SaveData();
    }

    Checkpoint Find(int number, bool moved) => number switch
    {
        <= 10 => PrologueAndPrison(number),
        <= 24 => LampTown(number, moved),
        <= 33 => SkyTown(number),
        <= 45 => Factory(number),
        <= 504 => FactoryExits(number),
        <= 721 => ChapelRoute(number),
        _ => UnionRoute(number),
    } ?? throw new ArgumentOutOfRangeException(nameof(number), number, "There is no such checkpoint.");

    void Reset(int number, Checkpoint point)
    {
        // Chapter 1's first days are kept in the dialogue store alone; from chapter 2 on, progress is kept in the run record.
        var keepsStore = number is >= 2 and <= 7;
        var keepsRecord = number >= 12;

        if (!keepsStore || isResetQuestData)
            Store.Reset();
        if (!keepsRecord || isResetQuestData)
            Game.ResetQuestData();
        if (isResetQuestData)
            point.Fresh?.Invoke();

        // The prologue's conversations see no item of an earlier run.
        if (PartOf(number) == 0)
            Store.Reset();
    }

    void ReplayChaptersBefore(int part)
    {
        Action[] chapterEnds = [SetPart1, SetPart2, SetPart3, SetPart4];
        foreach (var replay in chapterEnds.Take(part - 1))
            replay();
    }

    void Arrive(int number, Checkpoint point, bool moved)
    {
        if (moved)
            UI.SetScenesChangeViewEnable(point.Caption, point.Start, PartOf(number));
        if (point.AnnouncesSave)
            ShowSave(afterRoomChange: moved);
        (moved ? point.WhenMoved : point.WhenStaying)?.Invoke();
        Game.roomPosition = point.Room;
        if (point.Camera == CameraMove.Glide && (moved || !point.CameraOnlyWhenMoved))
            Game.SetPlayerCamera(0.5f);
    }

    void ShowSave(bool afterRoomChange)
    {
        if (afterRoomChange)
            Game.saveInit = true;
        else
            UI.SetSaveUI();
    }

    static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
