namespace Vesk.Game;

/// <summary>
/// The journey map: every part of the story that a reached ending passed through, with a star on those of this run. The ending panel's
/// child "EndingScroll" has one, which also resets the run; the menu has another, whose button calls <see cref="SetNoneData"/>.
/// </summary>
/// <remarks>
/// <see cref="PartList"/> needs at least 14 stops: 0 to 4 are the prologue and chapters 1 to 4, 5 is staying at the factory, 8 is First
/// Class, 9 the union's route and 13 the chapel's. The others are free for the endings' lists.
/// </remarks>
public sealed class EndingScrollManager : GameComponent
{
    public List<int> List_EscapeFail = [];
    public List<int> List_EscapeSuccess = [];
    public List<int> List_revolutionary_army_Kill = [];
    public List<int> List_revolutionary_army = [];
    public List<int> List_headmaster_kill = [];
    public List<int> List_headmaster = [];
    public List<int> List_hidden = [];

    public bool isMenu;

    /// <summary>What scrolls; it is put back when the map closes.</summary>
    public required Node content;

    /// <summary>The stops, each with an <see cref="EndingPart"/>.</summary>
    public List<Node> PartList = [];

    readonly List<EndingTotal> TotalEndingList = [];
    int[] NowPosition = [];
    Vector2 initContentPos;

    /// <summary>The stops of each ending, in the order of <see cref="EndingType"/>.</summary>
    List<int>[] Paths =>
    [
        List_EscapeFail, List_EscapeSuccess, List_revolutionary_army_Kill, List_revolutionary_army, List_headmaster_kill, List_headmaster,
        List_hidden,
    ];

    protected override void OnCreate() => initContentPos = content.LocalPosition;

    protected override void OnEnable()
    {
        PartList.ForEach(stop => stop.Hide());
        setInit();
        if (isMenu)
            return;
        Sounds.ChangeBGM(BGMType.CreditBGM);
        Sounds.StopSoundsFx(SoundsType.SubmarineEngine);
    }

    protected override void OnDisable() => content.LocalPosition = initContentPos;

    /// <summary>Notes how far this run has come, before the reset forgets it.</summary>
    public void setInit()
    {
        int[] lastChapters = [0, 1, 2, 3, 4, 8, Data.isChoiceMember == 1 ? 13 : 9];
        var inFlashback = Game.GameIndex is 708 or 906;
        NowPosition = Game.roomPosition switch
        {
            RoomPosition.underWater or RoomPosition.ship when inFlashback => lastChapters,
            <= RoomPosition.ship => [0],
            RoomPosition.room or RoomPosition.seawork or RoomPosition.vent => [0, 1],
            <= RoomPosition.Chapel => [0, 1, 2],
            <= RoomPosition.FarmManagerRoom => [0, 1, 2, 3],
            <= RoomPosition.sea when Data.isEscapeShip == 1 => [0, 1, 2, 3, 4, 5],
            <= RoomPosition.sea => [0, 1, 2, 3, 4],
            _ => lastChapters,
        };
    }

    public void SetNoneData() => CheckData(EndingType.non);

    /// <summary>Draws the map for the ending just reached.</summary>
    public void CheckData(EndingType index)
    {
        if (!isMenu)
            SetDefault();

        TotalEndingList.Clear();
        foreach (var (path, reached) in Paths.Zip(Data.EndingList))
        {
            if (reached == 1)
                SetEndingData(path, isNow: false);
        }
        SetEndingData(NowPosition, isNow: true);
        if (index != EndingType.non)
            SetEndingData(Paths[(int)index], isNow: true);

        StopRoutines();
        PartList.ForEach(stop => stop.Hide());
        Run(EndringRoutine());
    }

    public void SetDefault()
    {
        Game.ChangeCamera(Game.Player, true);
        Game.ResetRun();
    }

    /// <summary>Adds stops to the map. One that is there already keeps its turn, and can only gain a star.</summary>
    void SetEndingData(IEnumerable<int> stops, bool isNow)
    {
        foreach (var stop in stops)
        {
            var known = TotalEndingList.FindIndex(entry => entry.postiion == stop);
            if (known < 0)
                TotalEndingList.Add(new(isNow, stop));
            else if (isNow)
                TotalEndingList[known] = new(true, stop);
        }
    }

    IEnumerable<Wait> EndringRoutine()
    {
        yield return Wait.Seconds(1.5f);
        foreach (var (isNow, stop) in TotalEndingList)
        {
            PartList[stop].Show();
            PartList[stop].Get<EndingPart>().SetView(isNow);
            yield return Wait.Seconds(0.5f);
        }
    }

    readonly record struct EndingTotal(bool isNow, int postiion);
}
