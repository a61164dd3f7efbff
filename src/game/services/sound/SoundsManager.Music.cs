/*
 * Moves the music from one track to the next. ChangeBGM fades the old source out while the new one
 * rises, each in a routine of its own held in fades, and records the choice in m_bgm. PlayGunBGM
 * and PlayMainBGM go through Cut instead, which switches without a fade. FindTracks must have
 * filled tracks before either path is used.
 */
namespace Vesk.Game;

public sealed partial class SoundsManager
{
    /// <summary>
    /// With a wait of 0.01 seconds after each step, a fade takes nominally one second.
    /// </summary>
    const int FadeSteps = 100;
    const float UsualVolume = 0.6f;

    /// <summary>The tracks that differ from the rule: a source named after them, at the usual volume.</summary>
    static readonly Dictionary<BGMType, (string Source, float Volume)> TrackSources = new()
    {
        [BGMType.Normal] = ("MainBGM", UsualVolume),
        [BGMType.Gun] = ("GunBGM", UsualVolume),
        [BGMType.UnderWater] = ("UnderWaterBGM", 1),
        [BGMType.Ship] = ("ShipBGM", 0.1f),
        [BGMType.Opening] = ("OpeningBGM", 1),
        [BGMType.Part1] = ("Part1BGM", UsualVolume),
        [BGMType.Part3] = ("Part3BGM", UsualVolume),
        [BGMType.KitchenBGM] = ("KitchenBGM", 1),
    };

    readonly Dictionary<BGMType, AudioSource> tracks = [];
    readonly Dictionary<AudioSource, Routine> fades = [];

    /// <summary>The track last asked for. The ship's plays from the moment the scene loads.</summary>
    public BGMType m_bgm = BGMType.Ship;

    /// <summary>Cross-fades to another track.</summary>
    public void ChangeBGM(BGMType bGMType)
    {
        // Asking for the current track again must not throw its volume back to 0.
        if (bGMType == m_bgm)
            return;
        if (tracks.TryGetValue(m_bgm, out var old))
            Fade(old, 0);
        m_bgm = bGMType;
        if (!tracks.TryGetValue(m_bgm, out var next))
            return;
        // Starts unheard, because StepVolume takes the volume it finds as the start of the rise.
        next.volume = 0;
        Play(next);
        Fade(next, Describe(m_bgm).Volume);
    }

    public void ChangevolumeTest(BGMType bGMType) => ChangeBGM(bGMType);

    public void PlayGunBGM() => Cut(from: BGMType.Normal, to: BGMType.Gun);

    public void PlayMainBGM() => Cut(from: BGMType.Gun, to: BGMType.Normal);

    static (string Source, float Volume) Describe(BGMType track) => TrackSources.GetValueOrDefault(track, (track.ToString(), UsualVolume));

    static IEnumerable<Wait> StepVolume(AudioSource source, float end)
    {
        var start = source.volume;
        // From 0 to 0.6, step 50 sets 0.3. If the volume is already at its end the loop is
        // skipped, and a fade to 0 stops the source at once.
        for (var step = 1; step <= FadeSteps && start != end; step++)
        {
            source.volume = float.Lerp(start, end, (float)step / FadeSteps);
            yield return Wait.Seconds(0.01f);
        }
        if (end == 0)
            source.Stop();
    }

    void FindTracks()
    {
        foreach (var track in Enum.GetValues<BGMType>().Where(track => track != BGMType.Non))
            tracks[track] = SourceNamed(Describe(track).Source);
    }

    void Fade(AudioSource source, float end)
    {
        // Left running, an old fade-out would stop a track that has been asked for again.
        fades.GetValueOrDefault(source)?.Stop();
        fades[source] = Run(StepVolume(source, end));
    }

    void Cut(BGMType from, BGMType to)
    {
        tracks[from].Stop();
        tracks[to].Play();
    }
}
