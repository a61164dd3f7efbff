namespace Vesk.Platform;

/// <summary>A tween of one value, from what it is when the tween begins to a given end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> blend;
    T start;
    T end;
    bool startIsGiven;

    internal ValueTween(Node target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
        : base(target, seconds, Platform.Ease.OutQuad)
    {
        this.read = read;
        this.write = write;
        this.end = end;
        this.blend = blend;
    }

    /// <summary>Turns the tween round: the value jumps to the given end now and travels to where it was.</summary>
    public ValueTween<T> From()
    {
        (start, end) = (end, read());
        startIsGiven = true;
        write(start);
        return this;
    }

    private protected override void Begin()
    {
        if (!startIsGiven)
            start = read();
    }

    private protected override void Show(float progress) => write(blend(start, end, progress));
}
