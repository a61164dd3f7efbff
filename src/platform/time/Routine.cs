namespace Vesk.Platform;

/// <summary>A running sequence of timed steps, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> steps = new();
    readonly int lease;
    Func<bool>? condition;
    double deadline;
    double uptimeDeadline;
    long waitingSince;
    bool ended;

    /// <summary>The wait began while play was paused, which only a panel's own routines do: it keeps the panel's time.</summary>
    bool waitsInPause;

    internal Routine(Component owner, IEnumerable<Wait> script)
    {
        Owner = owner;
        lease = owner.RoutineLease;
        steps.Push(script.GetEnumerator());
    }

    public bool IsRunning => !ended && lease == Owner.RoutineLease;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void Resume(Clock clock)
    {
        try
        {
            if (IsDue(clock))
                RunToNextWait(clock);
        }
        catch (Exception fault)
        {
            ended = true;
            Owner.Engine.Log.Error(Owner.Node, fault);
        }
    }

    bool IsDue(Clock clock) =>
        deadline == 0 || (clock.Frame > waitingSince && HasWaited(clock) && condition?.Invoke() != false);

    // A routine that is resumed while play is paused belongs to a paused panel, which keeps its time by the uptime.
    bool HasWaited(Clock clock) => waitsInPause || clock.PlayIsPaused
        ? clock.Uptime + Clock.Slack >= uptimeDeadline
        : clock.Time + Clock.Slack >= deadline;

    void RunToNextWait(Clock clock)
    {
        while (IsRunning)
        {
            var current = steps.Peek();
            if (!current.MoveNext())
            {
                steps.Pop().Dispose();
                ended |= steps.Count == 0;
            }
            else if (current.Current.Inner is { } inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else
            {
                condition = current.Current.Condition;
                deadline = Math.Max(clock.Time + current.Current.Duration, double.Epsilon);
                uptimeDeadline = clock.Uptime + current.Current.Duration;
                waitsInPause = clock.PlayIsPaused;
                waitingSince = clock.Frame;
                return;
            }
        }
    }
}
