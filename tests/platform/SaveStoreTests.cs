/*
 * Checks that saved values survive damage, failed writes and leftovers in the folder. Tests open a
 * store on SavePath, set values, flush, and then open the path again, so that they judge what is
 * on disk and not what the first store remembers. Each case has a temporary folder of its own,
 * removed by Dispose. Save stands for one complete run of a game, and FlushForSeconds for many
 * frames of one.
 */
namespace Vesk.Platform.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vesk-").FullName;

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFramesChangesAreWrittenTogetherAtItsEndAndKeepTheirTypes()
    {
        var game = new Engine(Fixture.Setup("") with { Saves = SaveStore.Open(SavePath) });
        // The values are compared as objects, so types count: 1200f must come back as a float and
        // not as the int 1200.
        Dictionary<string, object> values =
            new() { ["flag"] = true, ["whole"] = -3, ["round"] = 1200f, ["small"] = 1e-7f, ["name"] = "렌 \"R\"" };
        foreach (var (key, value) in values)
            game.Saves.Set(key, value);
        Assert.False(File.Exists(SavePath));

        game.Step();

        Assert.Equal(values, SaveStore.Open(SavePath).Values);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"chapter\": ")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"chapter\": { \"number\": 2 } }")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodOneUsed(string damage)
    {
        // Two saves are needed: the second moves chapter 1 into the last good copy, which is what
        // opening falls back on.
        Save(chapter: 1);
        Save(chapter: 2);
        File.WriteAllText(SavePath, damage);

        Assert.Equal(1, SaveStore.Open(SavePath).Get("chapter", 0));
        // Opening again gives the same answer, so setting the damaged file aside does not use up
        // the good copy.
        Assert.Equal(1, SaveStore.Open(SavePath).Get("chapter", 0));
        Save(chapter: 3);
        File.WriteAllText(SavePath, "again");
        // Save opens the store first, and that sets "again" aside before 4 is written. Both
        // damaged files must remain, the older one first by name.
        Save(chapter: 4);

        Assert.Equal(4, SaveStore.Open(SavePath).Get("chapter", 0));
        Assert.Equal([damage, "again"], Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndNoTemporaryOneIsToldOnceAndIsRetried()
    {
        // Only one save may come before the obstacle: a second would leave a file at the path
        // where the folder has to be made.
        Save(chapter: 1);
        var store = SaveStore.Open(SavePath);
        var told = 0;
        store.WriteFailed += _ => told++;
        // A folder where the last good copy goes fails every write that would replace the file, as a read-only folder would, even for root.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "save.previous.json"));

        store.Set("chapter", 2);
        FlushForSeconds(store, 5);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        Assert.Equal((1, 1), (told, SaveStore.Open(SavePath).Get("chapter", 0)));

        obstacle.Delete();
        // Set is not called again. The store still holds chapter 2 and writes it on a later flush.
        FlushForSeconds(store, 2);
        Assert.Equal((1, 2), (told, SaveStore.Open(SavePath).Get("chapter", 0)));
    }

    /// <summary>A text longer than any the writer takes: as long as it is, the file can be read, and nothing could write it back.</summary>
    static readonly string Unwritable = new('x', 170_000_000);

    [Fact]
    public void AValueThatCannotBeWrittenFailsTheWriteAndNotTheGame()
    {
        Save(chapter: 1);
        var store = SaveStore.Open(SavePath);
        var told = 0;
        store.WriteFailed += _ => told++;

        store.Set("chapter", 2);
        store.Set("notes", Unwritable);
        FlushForSeconds(store, 2);
        // Replacing the value that blocked the write lets the whole store through, including the
        // chapter set before it.
        store.Set("notes", "short");
        FlushForSeconds(store, 2);

        Assert.Equal(1, told);
        Assert.Equal((2, "short"), (SaveStore.Open(SavePath).Get("chapter", 0), SaveStore.Open(SavePath).Get("notes", "")));
    }

    [Fact]
    public void AValueThatCouldNotBeWrittenBackIsSetAsideWhenReadAndTheRestIsKept()
    {
        Save(chapter: 1);
        var damaged = $"{{ \"chapter\": 2, \"notes\": \"{Unwritable}\" }}";
        File.WriteAllText(SavePath, damaged);

        var store = SaveStore.Open(SavePath);
        Assert.Equal((2, false), (store.Get("chapter", 0), store.Has("notes")));
        // Nothing was set, but the flush still has to write the cleaned values. Otherwise the next
        // opening would set a second file aside and Assert.Single below would fail.
        store.Flush();

        Assert.Equal(new Dictionary<string, object> { ["chapter"] = 2 }, SaveStore.Open(SavePath).Values);
        // The text is all ASCII, so its length in characters equals the file's length in bytes.
        Assert.Equal(damaged.Length, new FileInfo(Assert.Single(Directory.GetFiles(folder, "*damaged*"))).Length);
    }

    [Fact]
    public void NothingLeftInTheFolderCanRedirectAWrite()
    {
        Save(chapter: 1);
        var outside = Directory.CreateTempSubdirectory("vesk-outside-").FullName;
        try
        {
            // Links where the writes of this game and of earlier versions have put their files, each to a file of someone else's.
            string[] names = ["save.tmp", "save.json.tmp", "save.previous.json", "save.damaged-1.json"];
            foreach (var name in names)
            {
                File.WriteAllText(Path.Combine(outside, name), "theirs");
                File.CreateSymbolicLink(Path.Combine(folder, name), Path.Combine(outside, name));
            }

            for (var chapter = 2; chapter <= 4; chapter++)
                Save(chapter);

            Assert.All(Directory.GetFiles(outside), file => Assert.Equal("theirs", File.ReadAllText(file)));
            Assert.Null(new FileInfo(SavePath).LinkTarget);
            Assert.Equal(4, SaveStore.Open(SavePath).Get("chapter", 0));
        }
        finally
        {
            // Dispose removes only the test's own folder, so this one has to be deleted here.
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void TheFolderIsSyncedAfterTheFileIsRenamedIntoIt()
    {
        var synced = new List<int>();
        void Note(string where)
        {
            // The event is static and may report other folders, hence the check. Reading the save
            // at this moment shows the order: if the sync came before the rename, the file would
            // still hold the previous chapter.
            if (where == folder)
                synced.Add(SaveStore.Open(SavePath).Get("chapter", 0));
        }
        DurableFile.FolderSynced += Note;
        try
        {
            Save(chapter: 1);
            Save(chapter: 2);
        }
        finally
        {
            DurableFile.FolderSynced -= Note;
        }
        Assert.Equal([1, 2], synced);
    }

    void Save(int chapter)
    {
        // A new store is opened each time, because opening is the step that finds damage and sets
        // it aside.
        var store = SaveStore.Open(SavePath);
        store.Set("chapter", chapter);
        store.Flush();
    }

    static void FlushForSeconds(SaveStore store, int seconds)
    {
        // No real time passes between the calls. Two seconds means 120 flushes, within which a
        // retry has to come.
        for (var frame = 0; frame < seconds * 60; frame++)
            store.Flush();
    }
}
