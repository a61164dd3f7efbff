/*
 * Checks what survives when a save is damaged, incomplete or cannot be written. Most tests fill a
 * store by hand, start a Session on it and read the records the game ends up with.
 * SaveWithAnEndingAndACard gives the usual start: a checkpoint, and a lasting record whose ending
 * and card must not be lost. The tests on disk use a temporary folder, deleted in a finally block,
 * and open the file again to see what was really written. A damaged record is expected unchanged
 * under its own name with ".damaged-1" added.
 */
namespace Vesk.Game.Tests;

public class SaveTests
{
    /// <summary>
    /// The cases go from text that cannot be decoded, through cut-off JSON, JSON of the wrong shape
    /// and fields that are null or of the wrong kind, to a plain number where text belongs.
    /// </summary>
    public static TheoryData<object> Damage =>
    [
        "", "not Base64!", Encode("{ \"fruitCount\": "), Encode("null"), Encode("[]"), Encode("{ \"somethingElse\": 1 }"),
        Encode("{ \"fruitQuest\": null, \"EndingList\": null }"), Encode("{ \"fruitQuest\": \"ripe\", \"BGM\": 3 }"), 7,
    ];

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedRunRecordIsKeptAsideAndCostsNoEndingOrCard(object damage)
    {
        var saved = SaveWithAnEndingAndACard(checkpoint: 13);
        saved[SaveKeys.RunRecord] = damage;

        // The restart matters: the first session meets the damage, and the second shows that what
        // it saved afterwards is sound and still holds the copy set aside.
        var session = new Session(saved).Restart();

        Assert.Equal((13, 1, 1), (session.Game.GameIndex, session.Game.data.EndingList[1], session.Game.data.memoryCard_1));
        // With the run record unusable, the open errand can only have been worked out from
        // checkpoint 13.
        Assert.Equal(QuestState.Active, session.Game.veskData.strManagerQuset);
        Assert.Equal(damage, session.Engine.Saves.Get("veskData.damaged-1"));
    }

    [Fact]
    public void ADamagedLastingRecordOrKeyLeavesTheRunAlone()
    {
        // The same text is valid as the run record but has the wrong shape for the lasting one. It
        // must load in the first place, giving a questTime of 300, and be set aside in the second,
        // where the endings fall back to seven zeros.
        var run = Serializer.ObjectToStringSerialize(new VeskData { questTime = 300 });
        var saved = new Dictionary<string, object>
        {
            [SaveKeys.RunRecord] = run, [SaveKeys.Checkpoint] = 13,
            [SaveKeys.LastingRecord] = run, [SaveKeys.Light] = "on", [SaveKeys.Room] = 99,
        };

        var session = new Session(saved);

        Assert.Equal((13, 300), (session.Game.GameIndex, session.Game.veskData.questTime));
        Assert.Equal(new int[7], session.Game.data.EndingList);
        Assert.Equal(run, session.Engine.Saves.Get("MemoryData.damaged-1"));
    }

    [Theory]
    [InlineData(505, 504)]
    [InlineData(46, 0)]
    [InlineData(-1, 0)]
    public void ACheckpointThatCannotBeResumedFallsBackAndUncoversTheScreen(int stored, int resumed)
    {
        var session = new Session(SaveWithAnEndingAndACard(stored));

        Assert.Equal(resumed, session.Game.GameIndex);
        // The log line belongs to the fall to 0 only; going from 505 to 504 is an ordinary resume
        // and must not write it.
        Assert.Equal(resumed == 0, session.Log.Contains("로딩 데이터 부족!!"));
        // The record was stored with two endings and comes back with seven, the stored ones in
        // their places and the rest 0.
        Assert.Equal([0, 1, 0, 0, 0, 0, 0], session.Game.data.EndingList);
        Assert.False(session.Play(2.6f).UI.TempBG.IsOn);
    }

    /// <summary>Brann's clock runs from the moment he sends Renn off until he has all three things, whatever the save has lost.</summary>
    [Theory]
    [InlineData(13, QuestState.Active)]
    [InlineData(15, QuestState.Active)]
    [InlineData(16, QuestState.Success)]
    [InlineData(17, QuestState.Success)]
    public void ACheckpointWithoutItsRunRecordRunsBrannsClockOnlyWhileHisErrandIsOpen(int checkpoint, string errand)
    {
        var quests = new Session(SaveWithAnEndingAndACard(checkpoint)).Play(3).Game.veskData;

        Assert.Equal(errand, quests.strManagerQuset);
        // The clock counts as running if questTime is below 1200 after the three seconds played.
        // At 16 and 17 the errand is done, so it must not be.
        Assert.Equal(errand == QuestState.Active, quests.questTime < 1200);
        int[] things = [quests.ManagerQuestItem_Radio, quests.ManagerQuestItem_Bolt, quests.ManagerQuestItem_SeeweedJuice];
        Assert.Equal(errand == QuestState.Success, things.All(held => held == 1));
    }

    [Fact]
    public void LosingFocusSavesTheRecords()
    {
        var session = Session.At(13);
        session.Game.veskData.questTime = 42;

        // Pausing the engine is what losing focus does here. Without the write it causes, the
        // restart would not see 42.
        session.Engine.Pause(true);

        Assert.Equal(42, session.Restart().Game.veskData.questTime);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsToldOfAndCostsNoEndingOrCard()
    {
        var folder = Directory.CreateTempSubdirectory("vesk-");
        try
        {
            var path = Path.Combine(folder.FullName, "save.json");
            var store = SaveStore.Open(path);
            foreach (var (key, value) in SaveWithAnEndingAndACard(checkpoint: 13))
                store.Set(key, value);
            // The good save has to be on disk before the folder below blocks further writes, since
            // it is what must still be readable at the end.
            store.Flush();
            // A folder where the last good copy goes fails every write that would replace the file, as a read-only folder would, even for root.
            Directory.CreateDirectory(Path.ChangeExtension(path, "previous.json"));

            var session = Session.OnDisk(path).Play(3);
            session.Engine.Pause(true);

            Assert.True(session.Engine.Scene["ui.saveFailed"].IsLive);
            Assert.Equal((13, 1, 1), (session.Game.GameIndex, session.Game.data.EndingList[1], session.Game.data.memoryCard_1));
            // Read afresh from disk, to show that the failed write left the earlier file whole.
            var left = Session.OnDisk(path).Game.data;
            Assert.Equal((1, 1), (left.EndingList[1], left.memoryCard_1));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A checkpoint that names none, on disk, with the last good save beside it or without one.</summary>
    [Theory]
    [InlineData(46, true)]
    [InlineData(600, true)]
    [InlineData(999999, true)]
    [InlineData("13", true)]
    [InlineData(null, true)]
    [InlineData(600, false)]
    public void ASaveWhoseCheckpointNamesNoneIsSetAsideAndTheLastGoodOneResumed(object? checkpoint, bool withLastGood)
    {
        var folder = Directory.CreateTempSubdirectory("vesk-");
        try
        {
            var path = Path.Combine(folder.FullName, "save.json");
            var good = SaveWithAnEndingAndACard(checkpoint: 13);
            // fruitCount tells the two saves apart: 3 comes from the good one, 42 from the bad
            // one.
            good[SaveKeys.RunRecord] = Serializer.ObjectToStringSerialize(new VeskData { fruitCount = 3 });
            var bad = new Dictionary<string, object>(good) { [SaveKeys.RunRecord] = Serializer.ObjectToStringSerialize(new VeskData { fruitCount = 42 }) };
            if (checkpoint is null)
                bad.Remove(SaveKeys.Checkpoint);
            else
                bad[SaveKeys.Checkpoint] = checkpoint;
            // Order matters: writing the bad save second turns the good one into the last good
            // copy beside it.
            Store(path, withLastGood ? [good, bad] : [bad]);

            var session = Session.OnDisk(path).Play(3);
            // Saving and opening the file once more shows that the recovery itself was written,
            // not just held in memory.
            session.Engine.Pause(true);
            var resumed = Session.OnDisk(path).Play(3).Game;

            // Without a last good save the run starts over at 0, yet the ending and card are still
            // taken from the bad save, as the next check shows.
            Assert.Equal(withLastGood ? (13, 3) : (0, 0), (resumed.GameIndex, resumed.veskData.fruitCount));
            Assert.Equal((1, 1), (resumed.data.EndingList[1], resumed.data.memoryCard_1));
            // Exactly one file may be set aside, though the game was opened twice. It must hold
            // the bad save as it was, with its checkpoint, or none, and its 42.
            var setAside = SaveStore.Open(Assert.Single(folder.GetFiles("*damaged*")).FullName);
            Assert.Equal((checkpoint, 42), (setAside.Get(SaveKeys.Checkpoint), Serializer.Deserialize<VeskData>(setAside.Get("veskData", ""))!.fruitCount));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A lasting record in which one field, of those that are set, has a value of the wrong kind. A language not chosen is the device's.</summary>
    [Theory]
    [InlineData("EndingList", "null", "1 1 0,0,0,0,0,0,0 False 2 1")]
    [InlineData("EndingList", "[0, \"x\", 1]", "1 1 0,0,1,0,0,0,0 False 2 1")]
    [InlineData("memoryCard_2", "\"one\"", "1 0 0,1,0,0,0,0,0 False 2 1")]
    [InlineData("FX", "3", "1 1 0,1,0,0,0,0,0 True 2 1")]
    [InlineData("language", "1.5", "1 1 0,1,0,0,0,0,0 False 1 1")]
    [InlineData("Letter", "{}", "1 1 0,1,0,0,0,0,0 False 2 0")]
    public void ABadFieldOfTheLastingRecordCostsThatFieldAlone(string field, string value, string left)
    {
        // Values are raw JSON, so a case can put any kind of value in a field. With EndingList as
        // [0, "x", 1] only the middle element falls back to 0, and the 1 after it keeps its place:
        // 0,0,1,0,0,0,0.
        var fields = new Dictionary<string, string>
        {
            ["memoryCard_1"] = "1", ["memoryCard_2"] = "1", ["EndingList"] = "[0, 1]", ["FX"] = "false", ["language"] = "2", ["Letter"] = "1",
        };
        fields[field] = value;
        var text = Encode($"{{ {string.Join(", ", fields.Select(entry => $"\"{entry.Key}\": {entry.Value}"))} }}");

        var session = new Session(new Dictionary<string, object> { [SaveKeys.Checkpoint] = 13, [SaveKeys.LastingRecord] = text }).Restart();

        var kept = session.Game.data;
        Assert.Equal(left, $"{kept.memoryCard_1} {kept.memoryCard_2} {string.Join(',', kept.EndingList)} {kept.FX} {kept.language} {kept.Letter}");
        // One bad field is enough for the whole original text to be kept aside, even though the
        // other fields are still used.
        Assert.Equal(text, session.Engine.Saves.Get("MemoryData.damaged-1"));
    }

    static Dictionary<string, object> SaveWithAnEndingAndACard(int checkpoint) => new()
    {
        [SaveKeys.Checkpoint] = checkpoint,
        [SaveKeys.LastingRecord] = Serializer.ObjectToStringSerialize(new GameManager.Data { EndingList = [0, 1], memoryCard_1 = 1 }),
    };

    static void Store(string path, Dictionary<string, object>[] saves)
    {
        foreach (var save in saves)
        {
            var store = SaveStore.Open(path);
            // Old keys are removed first, so a key missing from this save is missing on disk too.
            // The keys are copied to a list because deleting changes the collection being walked.
            foreach (var key in store.Values.Keys.ToList())
                store.Delete(key);
            foreach (var (key, value) in save)
                store.Set(key, value);
            store.Flush();
        }
    }

    static string Encode(string json) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(json));
}
