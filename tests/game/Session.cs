namespace Vesk.Game.Tests;

/// <summary>The real main scene, running without a window on a save store in memory.</summary>
sealed class Session
{
    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    /// <param name="saved">What the save store holds at the start; nothing for a new game.</param>
    /// <param name="files">Content to lay over the game's own.</param>
    public Session(IReadOnlyDictionary<string, object>? saved = null, params (string Path, string Text)[] files)
        : this(new SaveStore(saved), files)
    {
    }

    Session(SaveStore saves, (string Path, string Text)[] files)
    {
        var setup = VeskGame.Setup(files is [] ? Content : new(files, Content));
        Engine = new(setup with { Saves = saves, Strict = true, LogOutput = Log.Add });
        Engine.Load(VeskGame.MainScene);
    }

    public Engine Engine { get; }
    public List<string> Log { get; } = [];

    public GameManager Game => The<GameManager>();
    public TestCodeManager Checkpoints => The<TestCodeManager>();
    public UIManager UI => The<UIManager>();
    public DialogueStore Store => Engine.Dialogue.Store;

    /// <summary>A game that keeps its progress in the file at <paramref name="path"/>.</summary>
    public static Session OnDisk(string path) => new(SaveStore.Open(path), []);

    /// <summary>A game resumed at a checkpoint, its room change just begun.</summary>
    public static Session At(int checkpoint, params (string Path, string Text)[] files) =>
        new(new Dictionary<string, object> { [SaveKeys.Checkpoint] = checkpoint }, files);

    public T The<T>() where T : Component => Engine.Scene.First<T>()!;

    /// <summary>The game that would start from what this one has saved.</summary>
    public Session Restart() => new(Engine.Saves.Values);

    public Session Play(float seconds, InputState input = default)
    {
        for (var frames = MathF.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
            Engine.Step(input: input);
        return this;
    }
}
