using System.Reflection;

namespace Vesk.Platform;

/// <summary>What a host gives an engine.</summary>
public sealed partial record EngineSetup
{
    public required ContentLibrary Content { get; init; }

    /// <summary>Where the components that scenes name are found, besides the platform's own.</summary>
    public Assembly? Components { get; init; }

    public int Seed { get; init; }

    /// <summary>Makes an exception in a callback come out of <see cref="Engine.Step"/> as well as into the log.</summary>
    public bool Strict { get; init; }

    public Action<string>? LogOutput { get; init; }
}
