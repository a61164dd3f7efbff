namespace Vesk.Platform;

/// <summary>A line of a content file.</summary>
public readonly record struct Source(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>Something wrong in the content, and where.</summary>
public sealed record Fault(Source Source, string Message)
{
    public override string ToString() => $"{Source}: {Message}";
}

/// <summary>Collects faults, so that one load reports all of them and each only once.</summary>
public sealed class Faults
{
    readonly List<Fault> found = [];
    readonly HashSet<Fault> seen = [];

    public IReadOnlyList<Fault> All => found;

    public void Add(Source source, string message) => Add(new Fault(source, message));

    public void Add(Fault fault)
    {
        if (seen.Add(fault))
            found.Add(fault);
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new ContentException(found);
    }
}

/// <summary>Content could not be loaded; the message lists every fault.</summary>
public sealed class ContentException(IReadOnlyList<Fault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<Fault> Faults { get; } = faults;
}
