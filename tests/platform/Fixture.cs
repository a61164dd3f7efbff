namespace Vesk.Platform.Tests;

/// <summary>Small games made from text. Components declared in the tests can be named in their scenes.</summary>
static partial class Fixture
{
    public const string SceneFile = "scenes/Test/test.yaml";

    public static EngineSetup Setup(string scene, params (string Path, string Text)[] files) => new()
    {
        Content = new ContentLibrary([(SceneFile, scene), .. files]),
        Components = typeof(Fixture).Assembly,
        Strict = true,
    };

    /// <summary>A running game with this scene.</summary>
    public static Engine Game(string scene, params (string Path, string Text)[] files)
    {
        var engine = new Engine(Setup(scene, files));
        engine.Load("Test");
        return engine;
    }

    /// <summary>The faults that loading this scene reports, as "file:line: message".</summary>
    public static string[] FaultsOf(string scene, params (string Path, string Text)[] files) =>
        [.. Assert.Throws<ContentException>(() => Game(scene, files)).Faults.Select(fault => fault.ToString())];

    public static void Play(this Engine engine, float seconds, InputState input = default)
    {
        for (var frames = MathF.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
            engine.Step(input: input);
    }
}
