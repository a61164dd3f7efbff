namespace Vesk.Desktop;

/// <summary>How soon the result of a job is needed.</summary>
enum Urgency { OnScreen, Nearby, Someday }

/// <summary>The background threads that parse and rasterise, most urgent job first.</summary>
sealed class Workers : IDisposable
{
    readonly PriorityQueue<Job, (Urgency, long)> jobs = new();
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

    /// <param name="isShort">Whether it takes a few milliseconds at most, as painting a tile does, so that a frame may do it itself.</param>
    public void Add(Urgency urgency, Action job, bool isShort = false)
    {
        lock (jobs)
        {
            jobs.Enqueue(new Job(job, isShort), (urgency, arrivals++));
            Monitor.PulseAll(jobs);
        }
    }

    /// <summary>Sleeps until a job ends, or a couple of milliseconds pass.</summary>
    public void AwaitProgress() => finished.WaitOne(2);

    /// <summary>
    /// Does the most urgent job on the calling thread, if it is short and wanted on screen, and says whether there was one. A frame
    /// that waits for its pictures does this rather than sleep: when other programs keep every core busy, the workers get their
    /// turns late, while the thread that draws is running already.
    /// </summary>
    public bool Help()
    {
        Job? job;
        lock (jobs)
        {
            if (!jobs.TryPeek(out job, out var next) || next.Item1 != Urgency.OnScreen || !job.IsShort)
                return false;
            jobs.Dequeue();
        }
        job.Run();
        return true;
    }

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
            job.Run();
            finished.Set();
        }
    }

    Job? Take(Urgency leastUrgent)
    {
        lock (jobs)
        {
            while (!closing && !(jobs.TryPeek(out _, out var next) && next.Item1 <= leastUrgent))
                Monitor.Wait(jobs);
            return closing ? null : jobs.Dequeue();
        }
    }

    sealed record Job(Action Run, bool IsShort);
}
