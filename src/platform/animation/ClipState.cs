namespace Vesk.Platform;

/// <summary>A state of a machine: its clip, and the ways out of it.</summary>
sealed class ClipState
{
    public required string Name { get; init; }
    public required float Length { get; init; }
    public required bool Loops { get; init; }

    /// <summary>Seconds of cross-fade on the way in.</summary>
    public required float Fade { get; init; }

    public required float Speed { get; init; }

    /// <summary>The parameter that the speed is multiplied by, if any.</summary>
    public required int? SpeedParameter { get; init; }

    public required Track[] Tracks { get; init; }

    /// <summary>In order of time. Each names its call by its place in <see cref="Machine.Calls"/>.</summary>
    public required (float Time, int Call)[] Events { get; init; }

    public List<Transition> Exits { get; } = [];
}
