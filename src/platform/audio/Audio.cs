namespace Vesk.Platform;

/// <summary>The host's loudspeakers. A source has one voice at most, so it also names that voice.</summary>
public interface ISpeakers
{
    void Start(AudioSource voice, string sound, bool loop, float volume);

    void SetVolume(AudioSource voice, float volume);

    /// <summary>Cuts a voice short. One that plays to its end is left to ring out.</summary>
    void Stop(AudioSource voice);

    /// <summary>Holds every voice where it is, or lets them go on.</summary>
    void Pause(bool paused);
}

/// <summary>Keeps track of the sources that are playing and tells the speakers, if there are any, what changes.</summary>
public sealed class Audio(Clock clock, ContentLibrary content, ISpeakers? speakers)
{
    readonly List<AudioSource> playing = [];

    public IReadOnlyList<AudioSource> Playing => playing;

    /// <summary>Silences every <see cref="RoomSound"/>.</summary>
    public bool RoomsAreMuted { get; set; }

    SoundLibrary Library => field ??= SoundLibrary.Of(content);

    internal void Pause(bool paused) => speakers?.Pause(paused);

    internal void Start(AudioSource source)
    {
        playing.Add(source);
        source.IsPlaying = true;
        source.Heard = source.Loudness;
        speakers?.Start(source, source.sound, source.loop, source.Heard);
    }

    internal void Stop(AudioSource source)
    {
        if (Forget(source))
            speakers?.Stop(source);
    }

    internal void Step()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var source = playing[i];
            if (!source.loop && clock.Uptime + Clock.Slack >= source.StartedAt + Library.LengthOf(source.sound))
            {
                Forget(source);
            }
            else if (source.Heard != source.Loudness)
            {
                source.Heard = source.Loudness;
                speakers?.SetVolume(source, source.Heard);
            }
        }
    }

    bool Forget(AudioSource source)
    {
        source.IsPlaying = false;
        return playing.Remove(source);
    }
}

public sealed partial class Engine
{
    public Audio Audio => field ??= new(Clock, Content, Setup.Speakers);
}

public sealed partial record EngineSetup
{
    public ISpeakers? Speakers { get; init; }
}
