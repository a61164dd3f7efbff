namespace Vesk.Platform;

/// <summary>
/// Plays one named sound. Whether it is playing follows the game's clock, so it is the same with or without speakers. A sound plays
/// on while play is paused, as the speakers do.
/// </summary>
public class AudioSource : Component
{
    public required string sound;
    public float volume = 1;
    public bool loop;
    public bool mute;
    public bool playOnEnable;

    public bool IsPlaying { get; internal set; }

    internal double StartedAt { get; private set; }

    /// <summary>The volume that the speakers were last given.</summary>
    internal float Heard { get; set; }

    internal virtual float Loudness => mute ? 0 : Maths.Clamp01(volume);

    /// <summary>Plays from the beginning, also if it is playing already. A source that is switched off stays silent.</summary>
    public void Play()
    {
        if (!Enabled || !Node.IsLive)
            return;
        Stop();
        StartedAt = Clock.Uptime;
        Engine.Audio.Start(this);
    }

    public void Stop() => Engine.Audio.Stop(this);

    protected internal override void OnBound(Binder binder)
    {
        if (sound is not null && !SoundLibrary.Of(binder.Content, binder.Faults).Has(sound))
            binder.Fault($"there is no sound \"{sound}\"");
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
