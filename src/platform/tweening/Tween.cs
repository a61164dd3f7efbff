namespace Vesk.Platform;

/// <summary>
/// A change spread over time. It runs from the moment it is made, goes on while its target is switched off, and ends silently
/// if the target is destroyed. The settings chain: <c>vent.MoveLocalTo(open, 0.75f).Ease(Ease.OutBounce).Then(Clang)</c>.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of loops that never runs out.</summary>
    public const int Forever = -1;

    readonly float seconds;
    Ease ease;
    float delay;
    int loops = 1;
    bool yoyo;
    bool begun;
    double time;
    Action? whenDone;

    private protected Tween(Node target, float seconds, Ease ease)
    {
        Target = target;
        this.seconds = Math.Max(seconds, 0);
        this.ease = ease;
        target.Scene.Engine.Tweens.Add(this);
    }

    public Node Target { get; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>For a routine: <c>yield return door.MoveTo(open, 1f).Done;</c></summary>
    public Wait Done => Wait.Until(() => !IsAlive);

    /// <summary>The delay and every loop together.</summary>
    internal float Length => loops == Forever ? float.PositiveInfinity : delay + seconds * loops;

    /// <summary>Plays the steps one after another, each starting from where the last left off.</summary>
    public static Tween Sequence(params Tween[] steps) => new SequenceTween(steps);

    /// <summary>Replaces the usual <see cref="Platform.Ease.OutQuad"/>.</summary>
    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Ease(Platform.Ease.Linear);

    /// <summary>Waits first. The starting value is read when the wait is over.</summary>
    public Tween Delay(float wait)
    {
        delay = wait;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, each from the start.</summary>
    public Tween Loops(int count = Forever)
    {
        loops = count;
        return this;
    }

    /// <summary>Plays <paramref name="legs"/> times, each leg reversing the last: 2 is there and back.</summary>
    public Tween Yoyo(int legs = Forever)
    {
        yoyo = true;
        return Loops(legs);
    }

    /// <summary>Runs once the final value is written; never if the tween is killed.</summary>
    public Tween Then(Action next)
    {
        whenDone += next;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Play() => IsPaused = false;

    /// <summary>Stops for good, leaving the value where it is.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance(float elapsed)
    {
        if (Target.IsDestroyed)
            Kill();
        if (IsAlive && !IsPaused)
            Seek(time + elapsed);
    }

    internal void Seek(double moment)
    {
        time = moment;
        if (time + Clock.Slack < delay)
            return;
        if (!begun)
            Begin();
        begun = true;

        var over = time + Clock.Slack >= Length;
        var played = seconds > 0 ? Math.Max(time - delay, 0) / seconds : 0;
        var leg = over ? loops - 1 : (long)played;
        var progress = over ? 1 : (float)(played - leg);
        Show(ease.At(yoyo && leg % 2 == 1 ? 1 - progress : progress));

        if (over && IsAlive)
        {
            IsAlive = false;
            whenDone?.Invoke();
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);
}
