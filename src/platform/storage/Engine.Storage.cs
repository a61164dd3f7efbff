namespace Vesk.Platform;

public sealed partial class Engine
{
    /// <summary>The player's progress.</summary>
    public SaveStore Saves => Setup.Saves;

    /// <summary>Small things worth remembering that are not progress.</summary>
    public SaveStore Settings => Setup.Settings;

    void FlushStores(bool urgent = false)
    {
        Saves.Flush(urgent);
        Settings.Flush(urgent);
    }
}

public sealed partial record EngineSetup
{
    public SaveStore Saves { get; init; } = new();

    public SaveStore Settings { get; init; } = new();
}
