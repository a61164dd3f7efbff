/*
 * Starts, stops and mutes the game's sounds. OnBound resolves the effects and tracks to their
 * audio sources, and OnStart applies the settings through CheckSetting. Callers ask for an effect
 * by its enum value: PlaySoundsFx picks a source from effects and hands it to Play, while
 * StopSoundsFx silences the sources of an effect that CanBeStopped admits.
 */
using static Vesk.Game.SoundsManager.SoundsType;

namespace Vesk.Game;

/// <summary>Plays the effects and the music. Each source is a child of this object, found by its name.</summary>
public sealed partial class SoundsManager : GameComponent
{
    /// <summary>The sources of the effects whose source is not named after them. One of several is drawn each time.</summary>
    static readonly Dictionary<SoundsType, string[]> EffectSources = new()
    {
        [gunInit] = ["Gun_Init"],
        [gunShot] = ["Gun_Shot"],
        [gunBig] = ["Gun_Big"],
        [Anchor] = ["ShipAnchor"],
        [DOOR] = ["Door"],
        [TOUCH] = ["Touch"],
        [COMPLETEQUEST] = ["CompleteQuest"],
        [GETQUEST] = ["GetQuest"],
        [HARVEST] = ["Harvest"],
        [BOOKSCROLL] = ["BookScroll"],
        [WATCH] = ["Part1_Watch"],
        [CREEP] = ["Part1_Creep"],
        [HAMMER] = ["Part1_Hammer"],
        [WIPING] = ["Part1_Wiping"],
        [MOUSE] = ["Part1_Mouse"],
        [VENTDOWN] = ["Part1_VentDown"],
        [LAVER] = ["Part1_Laver"],
        [MACHINE_PART1] = ["Part1_Machine"],
        [Ladder] = ["Ladder1", "Ladder2", "Ladder3", "Ladder3"],
        [Part3BGM] = [],
    };

    /// <summary>These are asked for again and again while something goes on, and must not stutter.</summary>
    static readonly HashSet<SoundsType> NeverRestarted =
        [HARVEST, BOOKSCROLL, WATCH, CREEP, HAMMER, WIPING, ShipGas, Drink, WheelHouseRolling, DronBGM, traumaSound, LeverEffect];

    /// <summary>
    /// Filled in OnBound with an entry for every member of SoundsType.
    /// </summary>
    readonly Dictionary<SoundsType, List<AudioSource>> effects = [];

    /// <summary>Footsteps.</summary>
    public required List<AudioSource> audioListeners;

    public required List<AudioSource> typingAudios, knocks, sonicbooms, LeverSounds;

    public static SoundsManager Instance => Engine.Current.Scene.First<SoundsManager>()!;

    public void PlaySoundsFx(SoundsType soundsType)
    {
        // Part3BGM has an empty list, and before OnBound there is no entry; both end here without
        // a sound.
        if (effects.GetValueOrDefault(soundsType) is not [var first, ..] variants)
            return;
        var source = variants.Count == 1 ? first : Random.Pick(variants);
        // HARVEST asked for while its source plays is left alone; TOUCH starts over.
        if (!source.IsPlaying || !NeverRestarted.Contains(soundsType))
            Play(source);
    }

    public void StopSoundsFx(SoundsType soundsType)
    {
        // A request to stop any other effect is ignored. The indexer needs the entry that OnBound
        // made.
        if (CanBeStopped(soundsType))
            effects[soundsType].ForEach(source => source.Stop());
    }

    /// <summary>Applies the two switches of the settings, and saves them. A muted track goes on playing unheard.</summary>
    public void CheckSetting()
    {
        if (GameManager.Instance is null)
            return;
        // A source that is no track's counts as an effect, so tracks has to be filled before this
        // runs, or the music would follow the FX switch.
        foreach (var source in Node.Below<AudioSource>())
            source.mute = !(tracks.ContainsValue(source) ? Data.BGM : Data.FX);
        Engine.Audio.RoomsAreMuted = !Data.FX;
        Game.SaveData();
    }

    public void PlayTyping() => PlaySoundsFx(typing);

    public void PlayLaugh() => PlaySoundsFx(Laugh);

    public void PlayRadioLine() => PlaySoundsFx(RaidoLine);

    public void PlayBookScroll() => PlaySoundsFx(BOOKSCROLL);

    public void PlaySonicBooms() => PlaySoundsFx(booms);

    public void PlayKnock() => PlaySoundsFx(knock);

    /// <summary>Starts the gulp over even while it plays.</summary>
    public void DrinkPlay() => Play(effects[Drink][0]);

    public void EmergencyClick_Play()
    {
        PlaySoundsFx(EmergencyClick);
        After(0.3f, () => PlaySoundsFx(EmergencyAlarm));
    }

    protected override void OnBound(Binder binder)
    {
        foreach (var effect in Enum.GetValues<SoundsType>())
        {
            // Footsteps use just the first of audioListeners, which must not be empty. The next
            // four cases share the lists set from outside rather than copying them, and the rest
            // are looked up by name.
            effects[effect] = effect switch
            {
                normalFoot => [audioListeners[0]],
                typing => typingAudios,
                knock => knocks,
                booms => sonicbooms,
                LeverEffect => LeverSounds,
                _ => [.. EffectSources.GetValueOrDefault(effect, [effect.ToString()]).Select(SourceNamed)],
            };
        }
        FindTracks();
    }

    protected override void OnStart() => CheckSetting();

    /// <summary>
    /// The ranges follow the order of SoundsType: CCTV and Creep lie between Suprise and DronBGM
    /// and can be stopped, while CREEP, HARVEST and TOUCH cannot.
    /// </summary>
    static bool CanBeStopped(SoundsType effect) =>
        effect is (>= normalFoot and <= ShipGas) or MOUSE or WIPING or (>= Watering and <= fire) or (>= Suprise and <= DronBGM);

    static void Play(AudioSource source)
    {
        source.Node.Show();
        source.Play();
    }

    AudioSource SourceNamed(string name) => Node.Child(name).Get<AudioSource>();
}
