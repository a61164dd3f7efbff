namespace Vesk.Platform;

/// <summary>What a routine yields to pause itself. No wait ends in the frame it began.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Plays another routine's steps in place, as if they were written here.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };
}
