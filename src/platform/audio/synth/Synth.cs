namespace Vesk.Platform;

/// <summary>The synthesiser's units.</summary>
public static class Synth
{
    public const int Rate = 48_000;

    /// <summary>Sound is made this many frames at a time; envelopes, pitches and filters move once a block.</summary>
    public const int Block = 64;

    public const float BlockSeconds = (float)Block / Rate;
    public const int HighestHz = 14_000;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The frequency of a pitch counted in semitones, with middle C at 60.</summary>
    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);
}
