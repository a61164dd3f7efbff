/*
 * Drives the story's checkpoint methods in a running session and compares the state they leave
 * with a table embedded in the test assembly. The table is read once into Rows. The theory walks
 * it in story order and lays each row's changes over a description of a new game, so a row needs
 * to name only what changes there. Describe turns the records and the dialogue store into one map
 * of names to text, and AssertState compares two such maps. The remaining tests each resume at one
 * checkpoint and check a single rule.
 */
using System.Text.RegularExpressions;
using static Vesk.Game.GameManager;

namespace Vesk.Game.Tests;

public class CheckpointTests
{
    /// <summary>
    /// Keyed by checkpoint number. Each value holds the method to call, the index of the part that
    /// is on, the room, and then any number of name=value changes.
    /// </summary>
    static readonly Dictionary<int, string[]> Rows = ReadRows();

    /// <summary>
    /// Store name to record field name, for quests the two sides spell differently. Describe uses
    /// it to find the field a store entry must agree with.
    /// </summary>
    static readonly Dictionary<string, string> MirroredUnderAnotherName = new()
    {
        ["Oldmanchess"] = "strEnableChessQuest",
        ["ChessItem"] = "ChessQuestIndex",
        ["warehouseManagerQuest"] = "strManagerQuset",
        ["Copperwire"] = "strEnableCopperwire",
        ["steeldoorPasswordQuest"] = "strSteeldoorPasswordQuest",
        ["CoinQuest"] = "strCoinQuest",
    };

    /// <summary>
    /// Store names that Describe lists even when a record field of that name holds the same text,
    /// so the table must account for them.
    /// </summary>
    static readonly string[] NotMirrored = ["FactoryBrooch", "engineerBrooch", "killGuard"];

    /// <summary>Goes through the story in order, and from <paramref name="first"/> on also restarts the game at every checkpoint.</summary>
    [Theory]
    [InlineData(45, 0, 45)]
    [InlineData(45, 501, 505)]
    [InlineData(403, 701, 721)]
    [InlineData(404, 900, 921)]
    [InlineData(404, 401, 404)]
    public void EveryCheckpointEnteredAndRestoredGivesItsState(int branch, int first, int last)
    {
        // For (45, 501, 505) this enters the numbers up to 45 and then 501 to 505, but restarts
        // only from 501 on. Earlier checkpoints must still be entered, because both the session
        // and the expected state build up from one to the next.
        var session = new Session();
        var expected = Describe(session);
        foreach (var number in TestCodeManager.Numbers.Where(number => number <= branch || (number >= first && number <= last)))
        {
            if (Rows[number] is not [var method, var part, var room, .. var changes])
                throw new FormatException($"Row {number} is too short.");
            // The number and room come last, so they win over a change of the same name in the
            // row. Expected values carry over until a later row overwrites them.
            foreach (var change in changes.Append($"GameIndex={number}").Append($"room={room}").Select(change => change.Split('=')))
                expected[change[0]] = change[1];

            // The method is found by name and gets true for each parameter, so a method named in
            // the table must be public, not overloaded, and take nothing but bools.
            var enter = typeof(TestCodeManager).GetMethod(method)!;
            enter.Invoke(session.Checkpoints, [.. enter.GetParameters().Select(_ => (object)true)]);
            AssertState(expected, session, $"entering {number}");
            // 505 is entered but not restored: a save at 505 resumes at 504, so its state could
            // not match this row.
            if (number < first || number == 505)
                continue;

            var restored = session.Restart();
            AssertState(expected, restored, $"restoring {number}");
            // The state is compared before a frame has run. The 2.6 seconds then give the cover
            // over the screen time to go, while exactly one part, the one the row names, is on.
            restored.Play(2.6f);
            Assert.Equal(restored.Game.PartList[int.Parse(part)], Assert.Single(restored.Game.PartList, root => root.IsOn));
            Assert.False(restored.UI.TempBG.IsOn);
        }
    }

    [Fact]
    public void WithoutBeingMovedThePlayerStaysAndTheSaveShowsAtOnce()
    {
        var session = Session.At(13).Play(5);
        var place = session.Game.Player.Position;
        // Hidden first, so that finding it on below proves this checkpoint showed it. No frame is
        // played in between, which is what makes it "at once".
        session.UI.SaveUI.Hide();

        session.Checkpoints.getPupQuest(false);

        Assert.True(session.UI.SaveUI.IsOn);
        Assert.False(session.UI.ScenesChangeView.IsOn);
        Assert.Equal((place, 14), (session.Game.Player.Position, session.Engine.Saves.Get(SaveKeys.Checkpoint, 0)));
    }

    [Fact]
    public void ProgressMadeInPlaySurvivesACheckpointUnlessARetryAsksForAFreshStart()
    {
        var session = Session.At(13);
        session.Checkpoints.getBolt();
        session.Checkpoints.getLetter(false);
        session.Checkpoints.getPupQuest(false);
        Assert.Equal(1, session.Restart().Store.GetInt("ManagerQuestItem_Bolt"));

        // The same checkpoint is entered again with the flag set: the bolt goes back to 0, while
        // the letter stays at 1.
        session.Checkpoints.isResetQuestData = true;
        session.Checkpoints.getPupQuest(false);

        Assert.Equal((0, 1), (session.Store.GetInt("ManagerQuestItem_Bolt"), session.Store.GetInt("Letter")));
        Assert.Equal(QuestState.Active, session.Store.GetQuest("warehouseManagerQuest"));
    }

    [Fact]
    public void TheCameraLeavesThePlayerForAGlideAndTheLastGlideDecidesWhomItFollows()
    {
        var session = Session.At(13).Play(5);
        var game = session.Game;

        // No frame runs between these calls, so the camera is still gliding when its target is
        // checked. Two seconds outlast both glides, and the later call, to the player, decides the
        // target.
        game.SetCameraTarget(game.warehouseManager, 0.5f);
        game.SetPlayerCamera(1);
        game.SetCameraZoom(-1);
        Assert.Null(game.followCamera.target);

        session.Play(2);
        Assert.Same(game.Player, game.followCamera.target);
        Assert.Equal(4, game.followCamera.size, 0.001f);
    }

    [Fact]
    public void OnceTollIsServedTheCoinCheckpointResumesInThePub()
    {
        var session = Session.At(22);
        Assert.Equal(RoomPosition.Chapel, session.Game.roomPosition);

        session.Checkpoints.MakeDrinkComplete(false);

        // The room is read after a restart, so it has to follow from what was saved and not from
        // where the running game stands.
        Assert.Equal(RoomPosition.lampTown, session.Restart().Game.roomPosition);
    }

    [Fact]
    public void TheHuntForTheKeyTakesItsStepsInOrderOnly()
    {
        var session = Session.At(503);
        var (hunt, data) = (session.Checkpoints, session.Game.data);
        // Step 3 straight after step 1 must do nothing: the step number stays 1 and no juice is
        // handed out. The same call counts once step 2 has been taken.
        hunt.EscapeQuest_StartSub1(false);
        hunt.EscapeQuest_StartSub3(false);
        Assert.Equal((1, 0), (session.Store.GetInt("EscapeSubQuestNumber"), data.Juice));

        hunt.EscapeQuest_StartSub2(false);
        hunt.EscapeQuest_StartSub3(false);
        hunt.EscapeQuest_StartSub4(false);

        var resumed = session.Restart().Game;
        Assert.Equal(4, resumed.veskData.EscapeSubQuestNumber);
        Assert.Equal((0, 0, 1), (resumed.data.Juice, resumed.data.sleepingpill, resumed.data.slpeepingJuice));
    }

    static void AssertState(Dictionary<string, string> expected, Session session, string when)
    {
        var actual = Describe(session);
        // Names from both sides are joined, so an entry that only one side has is reported too,
        // with a blank for the missing value.
        var wrong = expected.Keys.Union(actual.Keys).Where(name => expected.GetValueOrDefault(name) != actual.GetValueOrDefault(name));
        var report = wrong.Select(name => $"{name} is {actual.GetValueOrDefault(name)}, not {expected.GetValueOrDefault(name)}").ToList();
        Assert.True(report is [], $"After {when}: {string.Join(", ", report)}");
    }

    /// <summary>Both records and the dialogue store by name. A mirrored entry is listed only if it differs from its record.</summary>
    static Dictionary<string, string> Describe(Session session)
    {
        var game = session.Game;
        var state = new Dictionary<string, string> { ["GameIndex"] = $"{game.GameIndex}", ["room"] = $"{game.roomPosition}" };
        foreach (var record in new object[] { game.veskData, game.data })
        {
            // Only public fields are read, each as its ToString text. A name present in both
            // records ends up with the value from game.data, which is read last.
            foreach (var field in record.GetType().GetFields())
                state[field.Name] = $"{field.GetValue(record)}";
        }
        foreach (var (name, value) in session.Store.Values)
        {
            // Example: warehouseManagerQuest is compared with the field strManagerQuset. Equal
            // text adds nothing; otherwise $warehouseManagerQuest is listed. A store name with no
            // matching field finds null and is listed as well.
            var recorded = state.GetValueOrDefault(MirroredUnderAnotherName.GetValueOrDefault(name, name));
            if (NotMirrored.Contains(name) || recorded != $"{value}")
                state[$"${name}"] = $"{value}";
        }
        return state;
    }

    static Dictionary<int, string[]> ReadRows()
    {
        using var table = new StreamReader(typeof(CheckpointTests).Assembly.GetManifestResourceStream("checkpoints.txt")!);
        // A row starts with a number at the start of a line and goes on over following lines that
        // begin with a space; other lines are passed over. "5 m 1 port" followed by " a=1" gives
        // key 5 with m, 1, port, a=1. A number used twice throws.
        return Regex.Matches(table.ReadToEnd(), @"^(\d+) +(.+(?:\n .+)*)", RegexOptions.Multiline).ToDictionary(
            row => int.Parse(row.Groups[1].Value),
            row => row.Groups[2].Value.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }
}
