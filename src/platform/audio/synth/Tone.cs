namespace Vesk.Platform;

/// <summary>
/// One layer of an instrument or an effect: a wave, its envelope and its filters. Times are in seconds and levels in decibels.
/// A list of numbers is a curve, spread evenly over the time the tone is held.
/// </summary>
public class Tone
{
    public Wave wave = Wave.Sine;

    /// <summary>Pairs of frequency ratio and strength, in place of a wave.</summary>
    public Vector2[] partials = [];

    /// <summary>The pitch. Left out, it is the note's times <see cref="ratio"/>.</summary>
    public float[] hz = [];

    public float ratio = 1;
    public float level;
    public float pan;
    public float attack = 0.002f;

    /// <summary>How long it is held. Left out, as long as the note, or in an effect until it has decayed.</summary>
    public float length;

    /// <summary>The time it takes to die away by 60 dB; 0 sustains.</summary>
    public float decay;

    public float release = 0.03f;

    /// <summary>How much faster each partial decays than the one below it.</summary>
    public float damping;

    /// <summary>A curve of strength, from 0 to 1.</summary>
    public float[] swell = [];

    /// <summary>Curves of the low-pass, high-pass and band-pass filters' frequencies.</summary>
    public float[] low = [], high = [], band = [];

    /// <summary>How narrow the band is.</summary>
    public float q = 1.5f;

    /// <summary>The resonances of a throat or a body, which stay put whatever the pitch.</summary>
    public float[] formants = [];

    /// <summary>Doubles the tone, this many cents either side of the pitch and spread left and right.</summary>
    public float chorus;

    /// <summary>Rate and depth in semitones.</summary>
    public Vector2 vibrato;

    /// <summary>Rate and depth, from 0 to 1, of a regular and of an irregular wavering in strength.</summary>
    public Vector2 tremolo, flutter;

    /// <summary>What the synthesiser could not play, if anything.</summary>
    internal string? Flaw =>
        hz.Concat(low).Concat(high).Concat(band).Concat(formants).Any(frequency => frequency is not (>= 1 and <= Synth.HighestHz))
            ? $"frequencies run from 1 to {Synth.HighestHz} Hz"
        : !(attack > 0 && release > 0 && q > 0 && ratio > 0) ? "attack, release, q and ratio must be above 0"
        : !(length >= 0 && decay >= 0 && damping >= 0) ? "length, decay and damping cannot be negative"
        : partials.Any(partial => !(partial.X > 0 && partial.Y > 0)) ? "a partial is a ratio and a strength, both above 0"
        : null;
}
