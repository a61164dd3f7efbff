/*
 * Checks the language table, the reader that loads it and the texts the game builds from it. The
 * reader is static and finds its files through the content a Session sets up, so each test makes a
 * Session before reading. The first test covers the table as a whole, row by row and then group by
 * group; the others look at parsing, at switching language, and at captions that depend on the
 * records and the quest store.
 */
using System.Text.RegularExpressions;

namespace Vesk.Game.Tests;

public class TextTests
{
    /// <summary>Keys in a group that the game reads by their row instead.</summary>
    static readonly string[] ReadByRow = ["action.talk"];

    [Fact]
    public void EveryRowIsWrittenInAllThreeLanguagesAndEveryKeyOfAGroupNamesWhatLooksItUp()
    {
        _ = new Session();
        var rows = csvReader.Read("Language");

        Assert.Equal(463, rows.Count);
        foreach (var (index, row) in rows.Index())
        {
            // Texts are also looked up by number, so a row's own number must equal its position,
            // counted from 0.
            Assert.Equal(index, row["row"]);
            Assert.Matches(@"\p{IsHangulSyllables}", (string)row["ko"]);
            Assert.Matches(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]", (string)row["ja"]);
            // English may use only printable ASCII and curly quotes, which also catches text left
            // in another language.
            Assert.Matches(new Regex(@"^[ -~‘’“”]+$"), (string)row["en"]);
        }

        Check(TextRows.Actions, "action");
        Check(TextRows.QuestTitles, "title");
        Check(TextRows.QuestDetails, "detail");
        Check(TextRows.Rooms, "room");
        Check(TextRows.PlotSteps, "plot");
        Check(TextRows.Goals, "goal");
        Check(TextRows.Alerts, "alert");
        Check(TextRows.Captions, "caption");
        Check(TextRows.ItemNames, "item");
        Check(TextRows.ItemNotes, "itemInfo");

        // A misspelt key would leave its name with no text, and the player with a "!!" or a blank.
        void Check<TKey>(TextGroup<TKey> group, string name) where TKey : struct, Enum
        {
            // The group name and its dot are cut off and the rest must be a name in the enum, in
            // the same case: "room.port" is looked up as "port". The check for an empty list keeps
            // a renamed group from passing with nothing to test.
            var keys = rows.Select(row => (string)row["key"]).Where(key => key.StartsWith($"{name}.", StringComparison.Ordinal)).ToList();
            Assert.Equal(name, group.Name);
            Assert.NotEmpty(keys);
            Assert.All(keys.Except(ReadByRow), key => Assert.True(Enum.IsDefined(typeof(TKey), key[(name.Length + 1)..]), key));
        }
    }

    [Fact]
    public void TheReaderKeepsQuotedCommasSkipsEmptyLinesAndReadsNumbers()
    {
        // Mixes the line endings \r\n, \n and \r. The quoted comma stays in its cell, x\y loses
        // its backslash, the blank line and the line with an empty first cell are dropped, and 007
        // becomes the number 7 in a row with one value.
        _ = new Session(null, ("text/Odd.csv", "a,b\r\n\"Hello, world\",x\\y\n\n,skipped\r007\n"));
        var rows = csvReader.Read("Odd");

        Assert.Equal(2, rows.Count);
        Assert.Equal(["Hello, world", "xy"], rows[0].Values);
        Assert.Equal([7], rows[1].Values);
        Assert.Empty(csvReader.Read("Missing"));
    }

    [Theory]
    [InlineData(0, Language.Korean, "항구")]
    [InlineData(2, Language.Japanese, "港")]
    [InlineData(3, Language.English, "The Port")]
    public void TheInterfaceAndTheConversationsFollowTheChosenLanguage(int number, Language language, string port)
    {
        var session = new Session().Play(0.1f);
        session.Game.ChageLanguage(number);

        Assert.Equal(port, session.The<languageController>().sePosition(GameManager.RoomPosition.port));
        Assert.Equal(language, session.Engine.Language.Current);
        // The number is saved as it was passed in, not the Language value it leads to.
        Assert.Equal(number, session.Engine.Saves.Values["L_Type"]);
    }

    [Fact]
    public void CaptionsFollowTheStateOfTheStory()
    {
        var session = new Session().Play(0.1f);
        var texts = session.The<languageController>();
        session.Game.veskData.fruitCount = 3;
        Assert.Equal("Pick fruit (3 / 5)", texts.GetItme(languageController.ObjectName.fruit));

        Assert.Equal("Look", texts.GetText(languageController.ObjectType.vent));
        // The vent's caption depends on this quest alone here: nothing else changes between the
        // two reads.
        session.Store.SetQuest("part1MainQuest", QuestState.Success);
        Assert.Equal("Go", texts.GetText(languageController.ObjectType.vent));

        Assert.Equal(3, texts.GetCardText(languageController.CardType.Card1).Split('\n').Length);
        // Rows run from 0 to 462, so 463 is the first number past the end and gives the
        // placeholder.
        Assert.Equal("--", texts.GetText(463));
    }
}
