/*
 * Turns one Note into stereo sound, a block at a time. Start resets the filters, the clock and the
 * envelope and works out the gain of each side. Play then takes raw samples from the oscillator or
 * the noise generator, filters them in place, applies the envelope and adds them to the mix.
 * Performance calls Play until IsOver, then keeps the voice to be started again.
 */
using System.Runtime.CompilerServices;

namespace Vesk.Platform;

/// <summary>One note while it sounds. A voice that has finished can be started again on another.</summary>
sealed class Voice
{
    /// <summary>Noise with no filter of its own still loses its harshest octave.</summary>
    const float NoiseCeiling = 9000;

    readonly Oscillator oscillator = new();
    Resonator lowPass, highPass, bandPass;
    Note note;
    Tone tone = null!;
    Vector2 sides;
    float curveSeconds, strength, offset;
    int blocks;
    uint noise;

    /// <summary>
    /// A decaying tone ends 1.2 decays after its attack, at about -72 dB, even if it is still held.
    /// A drone without decay never ends, as its Held is infinite.
    /// </summary>
    public bool IsOver => Age >= note.Held + tone.release || (tone.decay > 0 && Age > tone.attack + tone.decay * 1.2f);

    float Age => blocks * Synth.BlockSeconds;

    /// <param name="period">The time over which a drone's curves run before they start over.</param>
    public void Start(Note next, float period, int seed)
    {
        (note, tone) = (next, next.Tone);
        (lowPass, highPass, bandPass, blocks, strength) = (default, default, default, 0, 0);
        curveSeconds = note.Held == Note.Drone ? period : note.Held;
        offset = Noise.At(seed, 1);
        // The lowest bit is set because the generator in FillWithNoise would stay at zero for ever
        // if it began there.
        noise = (uint)seed * 2_654_435_761 | 1;

        // Equal-power panning: the centre gives 45 degrees, so about 0.707 a side. The clamp
        // matters because a chorus can push the pan past 1.
        var angle = (Math.Clamp(note.Pan + tone.pan, -1, 1) + 1) * MathF.PI / 4;
        sides = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * note.Gain * Synth.Gain(tone.level);
        // Pitch reads the note, curveSeconds and offset, so this must come after they are set.
        if (tone.wave == Wave.Noise)
            sides *= NoiseMakeUp();
        else
            oscillator.Start(tone, Pitch(), tone.chorus == 0 ? 0 : offset);
    }

    /// <summary>Adds the next block to the mix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Span<Vector2> mix, Span<float> scratch)
    {
        // The clock moves first, so that the envelope below is the level at the end of this block.
        blocks++;
        if (tone.wave == Wave.Noise)
            FillWithNoise(scratch);
        else
            oscillator.Fill(scratch, Pitch());

        if (tone.band.Length > 0)
            bandPass.BandPass(scratch, Sweep(tone.band), tone.q);
        if (tone.high.Length > 0)
            highPass.HighPass(scratch, Sweep(tone.high));
        if (tone.low.Length > 0 || tone.wave == Wave.Noise)
            lowPass.LowPass(scratch, tone.low.Length > 0 ? Sweep(tone.low) : NoiseCeiling);

        // Ramping from the last block's level avoids a click. The slope assumes that the mix is
        // Synth.Block frames long.
        var (now, slope) = (strength, (Envelope() - strength) / Synth.Block);
        for (var i = 0; i < mix.Length; i++)
            mix[i] += sides * (scratch[i] * (now += slope));
        strength = now;
    }

    static float Smooth(float part) => part >= 1 ? 1 : part * part * (3 - 2 * part);

    float Envelope()
    {
        var envelope = Smooth(Age / tone.attack);
        // e to the power -6.908 is 0.001, so the tone is 60 dB down after decay seconds.
        if (tone.decay > 0 && Age > tone.attack)
            envelope *= MathF.Exp(-6.908f * (Age - tone.attack) / tone.decay);
        // Halfway through the release the factor is 0.25. The floor at 0 stops the square from
        // rising again afterwards.
        if (Age > note.Held)
            envelope *= MathF.Pow(Math.Max(0, 1 - (Age - note.Held) / tone.release), 2);
        if (tone.swell.Length > 0 && Along(tone.swell) is var (from, to, part))
            envelope *= float.Lerp(from, to, Smooth(part));
        if (tone.tremolo.Y > 0)
            envelope *= 1 - tone.tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * (Age * tone.tremolo.X % 1)));
        if (tone.flutter.Y > 0)
            envelope *= 1 - tone.flutter.Y * Noise.Smooth(Age * tone.flutter.X + offset * 1000);
        return envelope;
    }

    float Pitch()
    {
        var hertz = tone.hz.Length > 0 ? Sweep(tone.hz) : note.Hertz * tone.ratio * note.Shift;
        if (tone.vibrato.Y == 0)
            return hertz;

        // As a player does, it finds the note first and lets the vibrato grow.
        var sway = MathF.Sin(MathF.Tau * ((Age * tone.vibrato.X + offset) % 1)) * Smooth(Age / 0.4f);
        return hertz * MathF.Pow(2, sway * tone.vibrato.Y / 12);
    }

    float Sweep(float[] curve)
    {
        var (from, to, part) = Along(curve);
        // Moves by equal ratios, as the ear hears pitch: halfway from 100 to 400 is 200. This
        // needs frequencies above 0.
        return note.Shift * (from == to ? from : from * MathF.Pow(to / from, part));
    }

    (float From, float To, float Part) Along(float[] curve)
    {
        // Halfway through a curve of three points the place is 1, the middle point. A drone wraps
        // round; other notes stop at the last point, where the next index is held in range.
        var place = (note.Held == Note.Drone ? Age / curveSeconds % 1 : Math.Min(1, Age / curveSeconds)) * (curve.Length - 1);
        return (curve[(int)place], curve[Math.Min((int)place + 1, curve.Length - 1)], place - (int)place);
    }

    /// <summary>Makes up what the filters take away, so that a level means the same for a rumble, a hiss and a sine.</summary>
    float NoiseMakeUp()
    {
        var width = tone.band.Length > 0 ? tone.band[0] * 1.57f / tone.q
            : tone.low.Length > 0 ? tone.low[0] * 1.1f
            : NoiseCeiling;
        // Narrower noise is raised more. Unfiltered, it is the root of 1.5 * 24000 / 9000 = 4, a
        // factor of 2.
        return MathF.Sqrt(1.5f * Synth.Rate / 2 / width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FillWithNoise(Span<float> block)
    {
        var state = noise;
        foreach (ref var sample in block)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            sample = (int)state / (float)int.MaxValue;
        }
        noise = state;
    }
}
