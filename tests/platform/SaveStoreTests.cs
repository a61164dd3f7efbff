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
        Save(chapter: 1);
        Save(chapter: 2);
        File.WriteAllText(SavePath, damage);

        Assert.Equal(1, SaveStore.Open(SavePath).Get("chapter", 0));
        Assert.Equal(1, SaveStore.Open(SavePath).Get("chapter", 0));
        Save(chapter: 3);
        File.WriteAllText(SavePath, "again");
        Save(chapter: 4);

        Assert.Equal(4, SaveStore.Open(SavePath).Get("chapter", 0));
        Assert.Equal([damage, "again"], Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileIsToldOnceAndIsRetried()
    {
        Save(chapter: 1);
        var store = SaveStore.Open(SavePath);
        var told = 0;
        store.WriteFailed += _ => told++;
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "save.tmp"));

        store.Set("chapter", 2);
        FlushForSeconds(store, 5);
        Assert.Equal((1, 1), (told, SaveStore.Open(SavePath).Get("chapter", 0)));

        obstacle.Delete();
        FlushForSeconds(store, 2);
        Assert.Equal((1, 2), (told, SaveStore.Open(SavePath).Get("chapter", 0)));
    }

    void Save(int chapter)
    {
        var store = SaveStore.Open(SavePath);
        store.Set("chapter", chapter);
        store.Flush();
    }

    static void FlushForSeconds(SaveStore store, int seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            store.Flush();
    }
}
