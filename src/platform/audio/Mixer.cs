using System.Collections.Concurrent;

namespace Vesk.Platform;

/// <summary>
/// Speakers short of the device. The game's thread only leaves orders; the device's thread calls <see cref="Fill"/>, which does
/// all the work, so a slow frame cannot starve the sound and the sound cannot slow a frame.
/// </summary>
public sealed class Mixer(SoundLibrary library) : ISpeakers
{
    /// <summary>Volumes move at most this far in a block: a stop takes 20 ms, and so does not click.</summary>
    const float Glide = Synth.BlockSeconds / 0.02f;

    const float Ceiling = 0.95f, RecoveryPerFrame = 4f / Synth.Rate;

    readonly ConcurrentQueue<(AudioSource Source, Strip? Started, float? Volume)> orders = [];
    readonly List<Strip> strips = [];
    readonly Vector2[] mix = new Vector2[Synth.Block], solo = new Vector2[Synth.Block];
    volatile bool isPaused;
    int handedOut = Synth.Block;
    float master = 1, limiter = 1;

    public void Start(AudioSource voice, string sound, bool loop, float volume)
    {
        // An effect is ready at once. A score has to be read first, which the frame does not wait for.
        var performance = library.IsEffect(sound) ? Task.FromResult(Prepare()) : Task.Run(Prepare);
        orders.Enqueue((voice, new Strip(performance) { Source = voice, Volume = volume, Wanted = volume }, null));

        Performance Prepare() => new(library.Load(sound), loop);
    }

    public void SetVolume(AudioSource voice, float volume) => orders.Enqueue((voice, null, volume));

    public void Stop(AudioSource voice) => orders.Enqueue((voice, null, null));

    public void Pause(bool paused) => isPaused = paused;

    /// <summary>Makes the next frames, any number of them.</summary>
    public void Fill(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (handedOut == mix.Length)
                MixBlock();
            frame = Limit(mix[handedOut++]);
        }
    }

    void MixBlock()
    {
        handedOut = 0;
        Array.Clear(mix);
        TakeOrders();
        var masterBefore = master;
        master = Maths.MoveTowards(master, isPaused ? 0 : 1, Glide);
        if (master == 0 && masterBefore == 0)
            return;

        foreach (var strip in strips)
        {
            var from = strip.Volume * masterBefore;
            strip.Volume = Maths.MoveTowards(strip.Volume, strip.Wanted, Glide);
            if (!strip.Performance.IsCompletedSuccessfully)
                continue;
            strip.Performance.Result.Fill(solo);
            for (var i = 0; i < mix.Length; i++)
                mix[i] += solo[i] * float.Lerp(from, strip.Volume * master, (i + 1f) / Synth.Block);
        }
        strips.RemoveAll(strip => strip.IsOver);
    }

    void TakeOrders()
    {
        while (orders.TryDequeue(out var order))
        {
            foreach (var strip in strips)
            {
                if (strip.Source == order.Source)
                    (strip.Source, strip.Wanted) = order.Volume is { } volume ? (strip.Source, volume) : (null, 0);
            }
            if (order.Started is { } started)
                strips.Add(started);
        }
    }

    /// <summary>Ducks a pile-up of loud sounds rather than let it clip.</summary>
    Vector2 Limit(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        limiter = Math.Min(limiter + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
        return frame * limiter;
    }

    /// <summary>One voice in the mix. Once stopped it belongs to no source, and stays only to fade.</summary>
    sealed record Strip(Task<Performance> Performance)
    {
        public AudioSource? Source;
        public float Volume, Wanted;

        public bool IsOver => (Source is null && Volume == 0) || Performance is { IsCompletedSuccessfully: true, Result.IsOver: true };
    }
}
