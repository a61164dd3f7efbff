/*
 * Gives the engine its setup's host services, by default a bare HostServices.
 */
namespace Vesk.Platform;

public sealed partial class Engine
{
    public HostServices Host => Setup.Host;
}

public sealed partial record EngineSetup
{
    public HostServices Host { get; init; } = new();
}
