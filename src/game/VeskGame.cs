namespace Vesk.Game;

/// <summary>What a host needs to know to run the game.</summary>
public static class VeskGame
{
    public const string FirstScene = "Startup";
    public const string MainScene = "Vesk";

    /// <summary>The game with nothing of the machine attached; a host adds what it has.</summary>
    public static EngineSetup Setup(ContentLibrary content) => new() { Content = content, Components = typeof(VeskGame).Assembly };
}
