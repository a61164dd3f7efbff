/*
 * Loads the text table and serves its cells in the player's language. OnCreate reads the rows and
 * indexes their keys in rowOfKey; SetInitData then copies one language's column into LanguageList,
 * which the lookups read. Find goes from an enum name to its key and row, while Line and GetText
 * go straight to a fixed row number. Both ways rely on a row having the same index in
 * Languagedata, rowOfKey and LanguageList.
 */
using System.Globalization;

namespace Vesk.Game;

/// <summary>Every interface text in the chosen language, from the rows of content/text/Language.csv.</summary>
public sealed partial class languageController : GameComponent
{
    const string NoText = "--";
    const int NotChosen = -1;

    readonly List<string> LanguageList = [];
    /// <summary>
    /// A row's number is its place among the rows csvReader returns, counted from 0. Inserting a
    /// row shifts every later one: keyed texts follow, but the numbers written into the methods
    /// below have to be changed.
    /// </summary>
    readonly Dictionary<string, int> rowOfKey = [];
    List<Dictionary<string, object>> Languagedata = [];

    public static languageController Instance => Engine.Current.Scene.First<languageController>()!;

    /// <summary>The table must be read before the game manager applies the language.</summary>
    protected override int StartOrder => -20;

    protected override void OnCreate()
    {
        Languagedata = csvReader.Read("Language");
        // The first row with a key wins. Rows without one share the entry for the empty string,
        // which no lookup asks for, since KeyOf puts a dot in every key.
        foreach (var (row, cells) in Languagedata.Index())
            rowOfKey.TryAdd(Convert.ToString(cells.GetValueOrDefault("key"), CultureInfo.InvariantCulture) ?? "", row);
    }

    /// <summary>Applies the language of the lasting record; on a first run, the system's.</summary>
    public void SetInitData()
    {
        // The choice is written to the record, so the device is asked only while the value is -1.
        if (Data.language == NotChosen)
            Data.language = Engine.Host.DeviceLanguage switch { "ko" => 0, "ja" => 2, _ => 1 };

        var (column, language) = Data.language switch
        {
            0 => ("ko", Language.Korean),
            2 => ("ja", Language.Japanese),
            _ => ("en", Language.English),
        };
        // Without this a second call would append its texts behind the old ones, and the row
        // numbers would go on giving the old language.
        LanguageList.Clear();
        // The reader turned numeric cells into int or float, so they become text again here; a
        // cell 007 comes out as 7. Each row needs the chosen column, or the indexer throws.
        LanguageList.AddRange(Languagedata.Select(row => Convert.ToString(row[column], CultureInfo.CurrentCulture)!));

        Engine.Language.Current = language;
        Engine.Saves.Set("L_Type", Data.language);
        UI.SetPositionText(Game.roomPosition);
    }

    /// <summary>
    /// A cell cannot hold a line break, because the reader splits the file at them, so @ marks one.
    /// </summary>
    public string GetText(int number) => Stored(number).Replace('@', '\n');

    public string GetCardText(CardType card) => card is >= CardType.Card1 and <= CardType.Card8 ? GetText((int)card) : Stored(0);

    /// <summary>The caption of the action button.</summary>
    public string GetText(ObjectType type) => type switch
    {
        ObjectType.door => GetText(EscapeQuestIs(QuestState.Active) ? ObjectType.move : ObjectType.bed),
        ObjectType.vent => GetText(EscapeQuestIs(QuestState.Success) ? ObjectType.move : ObjectType.bed),
        _ => Find(TextRows.Actions, type) ?? "알수 없음",
    };

    /// <summary>The caption of the talk button.</summary>
    public string getTextConversation() => GetText(23);

    public string GetQuestTitle(CheckerType quest) => Find(TextRows.QuestTitles, quest) ?? "";

    public string GetQuestChekcerInfoText(CheckerType quest) => Find(TextRows.QuestDetails, quest) ?? "";

    /// <summary>The name of a room.</summary>
    public string sePosition(RoomPosition room) => Find(TextRows.Rooms, room) ?? "알수없는 곳";

    public string GetSeedresult(ObjectName step) => Find(TextRows.PlotSteps, step) ?? "완료!";

    /// <summary>One goal of a quest, with its count so far if it has one.</summary>
    public string GetItme(ObjectName goal) => goal switch
    {
        ObjectName.non => "",
        ObjectName.Part5_cctv => GetItme(ObjectName.CCTV),
        ObjectName.fruit => Counted(ObjectName.fruit, Quests.fruitCount, of: 5),
        ObjectName.fruit_10 => Counted(ObjectName.fruit, Dialogue.Store.GetInt("fullTimeFamerQuestItme_1"), of: 10),
        ObjectName.sowing => Counted(goal, Dialogue.Store.GetInt("fullTimeFamerQuestItme_2"), of: 3),
        ObjectName.watering => Counted(goal, Dialogue.Store.GetInt("fullTimeFamerQuestItme_3"), of: 3),
        ObjectName.harvest => Counted(goal, Dialogue.Store.GetInt("fullTimeFamerQuestItme_4"), of: 3),
        ObjectName.seaweed => Counted(goal, Dialogue.Store.GetInt("seaweedCount"), of: 5),
        _ => Find(TextRows.Goals, goal) ?? "!!",
    };

    /// <summary>The text of an alert, an item pop-up or a quest-complete banner.</summary>
    public string setAlert(ObjectName name) => Find(TextRows.Alerts, name) ?? "!!";

    /// <summary>The caption shown while the room changes.</summary>
    public string GetSecenChangeText(SceneTextType scene) => Find(TextRows.Captions, scene) ?? GetText(280);

    public string GetInventoryItemName(ItemType item) => Find(TextRows.ItemNames, item) ?? "!!";

    public string GetInventoryItemInfo(ItemType item) => Find(TextRows.ItemNotes, item) ?? "!!";

    public string GetWheelHouseEvent(int index) => Line(index, 269, 270, 271, 272) ?? GetText(269);

    public string GetWheelHouseEvent2(int index) => Line(index, 273, 274, 275, 276) ?? GetText(269);

    public string GetOutLoudFammer() => GetText(Random.Range(380, 385));

    public string GetGunEventConversation(int index) => Line(index, 385, 386, 387) ?? GetText(392);

    public string GetFireEvent(int index) => Line(index, 388, 389, 390, 391) ?? GetText(392);

    public string GetFireEventRandom() => GetText(Random.Range(392, 397));

    /// <summary>The question asked before a chapter is started again.</summary>
    public string GetNewPostionText(int index) => Line(index, 397, 398, 399, 400, 401) ?? GetText(402);

    public string GetColleagueDieText(int index) => Line(index, 403, 404) ?? "....";

    public string getPartyroomVillain() => GetText(405);

    public string getMemoryEvent() => GetText(406);

    public string CliffConversation(int index) => Line(index, 407, 408, 409, 410, 411, 412, 413, 414, 415) ?? "";

    /// <summary>
    /// Row 418 stands twice, so indexes 2 and 3 show the same line.
    /// </summary>
    public string DrunkManConversation(int index) => Line(index, 416, 417, 418, 418) ?? "";

    public string DrunkManConversation_2(int index) => Line(index, 416, 417, 419, 420) ?? "";

    public string DrunkManConversation_3(int index) => Line(index, 421, 422, 423) ?? "";

    public string DrunkManConversation_Police(int index) => Line(index, 424, 425, 426) ?? "";

    /// <summary>
    /// The rows have gaps, so the index is mapped through the list: 4 gives row 432, not 431.
    /// </summary>
    public string GetAutoConversation(int index) => Line(index, 427, 428, 429, 430, 432, 433, 436, 440, 443, 462) ?? "켈름?";

    public string GetEndingTitle(int index) => Line(index, 444, 445, 446, 447, 448, 449, 450) ?? NoText;

    public string GetEndingTitle_story(int index) => Line(index, 451, 452, 453, 454, 455, 456, 457) ?? NoText;

    public string GetSickMan(int index) => Line(index, 458, 459, 460, 461) ?? NoText;

    /// <summary>
    /// Past the end, or before SetInitData has run, the answer is NoText; number must not be
    /// negative.
    /// </summary>
    string Stored(int number) => number < LanguageList.Count ? LanguageList[number] : NoText;

    /// <summary>
    /// Null means the table has no such key, and the caller puts its own fallback in place. An
    /// empty cell gives an empty string, not null, so it is shown as it is.
    /// </summary>
    string? Find<TKey>(TextGroup<TKey> group, TKey key) where TKey : struct, Enum =>
        rowOfKey.TryGetValue(group.KeyOf(key), out var row) ? GetText(row) : null;

    /// <summary>
    /// Null only reports an index outside rows. A row number past the table gives NoText instead,
    /// so the caller's fallback does not step in.
    /// </summary>
    string? Line(int index, params ReadOnlySpan<int> rows) => index >= 0 && index < rows.Length ? GetText(rows[index]) : null;

    /// <summary>
    /// With 3 of 5 fruits the goal's text is followed by (3 / 5). The count is not capped at the
    /// total.
    /// </summary>
    string Counted(ObjectName goal, int count, int of) => $"{Find(TextRows.Goals, goal)} ({count} / {of})";

    bool EscapeQuestIs(string state) => Dialogue.Store.GetQuest("part1MainQuest") == state;
}
