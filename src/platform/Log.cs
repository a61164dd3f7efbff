namespace Vesk.Platform;

/// <summary>The game's debug lines, and the exceptions its callbacks threw.</summary>
public sealed class Log(Action<string>? output)
{
    readonly List<Exception> unreported = [];

    /// <summary>Whether an exception in a callback fails the step it happened in, as it should under test.</summary>
    internal bool Strict { get; init; }

    public void Write(string line) => output?.Invoke(line);

    /// <summary>Notes an exception thrown on behalf of an object; play goes on.</summary>
    public void Error(Node? source, Exception fault)
    {
        var where = source?.Path ?? "engine";
        Write($"{where}: {fault}");
        if (Strict)
            unreported.Add(new InvalidOperationException($"{where}: {fault.Message}", fault));
    }

    /// <summary>Runs a callback so that its exception stops nothing else.</summary>
    public void Guard(Node? source, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Error(source, fault);
        }
    }

    internal void ThrowUnreported()
    {
        if (unreported.Count == 0)
            return;
        var first = unreported[0];
        unreported.Clear();
        throw first;
    }
}
