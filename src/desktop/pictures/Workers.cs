namespace Vesk.Desktop;

/// <summary>How soon the result of a job is needed.</summary>
enum Urgency { OnScreen, Nearby, Someday }

/// <summary>The background threads that parse and rasterise, most urgent job first.</summary>
sealed class Workers : IDisposable
{
    readonly PriorityQueue<Action, (Urgency, long)> jobs = new();
    readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 2, 4)];
    readonly AutoResetEvent finished = new(false);
    long arrivals;
    bool closing;

    public Workers()
    {
        for (var i = 0; i < threads.Length; i++)
        {
            // Only one thread takes work nobody is waiting for, so it neither holds up a picture nor crowds out the game.
            var leastUrgent = i == 0 ? Urgency.Someday : Urgency.Nearby;
            threads[i] = new Thread(() => Work(leastUrgent)) { IsBackground = true, Name = "Pictures" };
            threads[i].Start();
        }
    }

    public void Add(Urgency urgency, Action job)
    {
        lock (jobs)
        {
            jobs.Enqueue(job, (urgency, arrivals++));
            Monitor.PulseAll(jobs);
        }
    }

    /// <summary>Sleeps until a job ends, or a couple of milliseconds pass.</summary>
    public void AwaitProgress() => finished.WaitOne(2);

    public void Dispose()
    {
        lock (jobs)
        {
            closing = true;
            Monitor.PulseAll(jobs);
        }
        foreach (var thread in threads)
            thread.Join();
        finished.Dispose();
    }

    void Work(Urgency leastUrgent)
    {
        while (Take(leastUrgent) is { } job)
        {
            job();
            finished.Set();
        }
    }

    Action? Take(Urgency leastUrgent)
    {
        lock (jobs)
        {
            while (!closing && !(jobs.TryPeek(out _, out var next) && next.Item1 <= leastUrgent))
                Monitor.Wait(jobs);
            return closing ? null : jobs.Dequeue();
        }
    }
}
