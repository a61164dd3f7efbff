/*
 * Adds up a tone's partials as sines to make one block of samples at a time. Start picks the
 * partials for a note and scales them to a common power; Fill then renders them, carrying phase
 * and strength from block to block so that the joins are smooth. Voice calls Start once per note
 * before it calls Fill.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vesk.Platform;

/// <summary>A bank of sines, each dying away at its own pace. Every bank starts with the same power, whatever its partials.</summary>
sealed class Oscillator
{
    const float Inaudible = 0.001f;

    readonly Partial[] partials = new Partial[Waves.MostPartials];
    int count;

    public void Start(Tone tone, float hertz, float phase)
    {
        count = 0;
        var power = 1e-9f;
        foreach (var shape in Waves.PartialsOf(tone))
        {
            if (count == partials.Length)
                break;
            var strength = shape.Y * Resonance(tone.formants, shape.X * hertz);
            // With damping 1 and decay 2, a partial at ratio 3 loses a further 1 * 2 / 2 = 1 times
            // 60 dB a second, on top of the decay in Voice.Envelope. Ratios up to 1 lose nothing
            // extra.
            var extraDecay = tone.decay == 0 ? 0 : tone.damping * Math.Max(0, shape.X - 1) / tone.decay;
            partials[count++] = new(shape.X, strength, Synth.Gain(-60 * extraDecay * Synth.BlockSeconds), phase * shape.X);
            power += strength * strength;
        }
        foreach (ref var partial in partials.AsSpan(0, count))
            partial.Strength /= MathF.Sqrt(power);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block, float hertz)
    {
        block.Clear();
        // The cast drops samples that do not fill a vector; a block of 64 divides evenly by 4, 8
        // or 16 lanes.
        var lanes = MemoryMarshal.Cast<float, Vector<float>>(block);
        foreach (ref var partial in partials.AsSpan(0, count))
        {
            if (Math.Abs(partial.Strength) < Inaudible || partial.Ratio * hertz > Synth.HighestHz)
                continue;
            var step = partial.Ratio * hertz / Synth.Rate;
            // The line ends at Strength * Fall, which is where the next block starts.
            var slope = partial.Strength * (partial.Fall - 1) / Synth.Block;
            var frame = Vector<float>.Indices;
            foreach (ref var lane in lanes)
            {
                lane += Sine(new Vector<float>(partial.Phase) + frame * step) * (new Vector<float>(partial.Strength) + frame * slope);
                frame += new Vector<float>(Vector<float>.Count);
            }
            partial.Phase += step * Synth.Block;
            // Whole turns are dropped, or a long note would lose precision in its phase.
            partial.Phase -= MathF.Floor(partial.Phase);
            partial.Strength *= partial.Fall;
        }
    }

    static float Resonance(float[] formants, float hertz)
    {
        // With formants, 0.12 is the floor and each peak adds up to 1. A formant at 500 Hz adds
        // half of that 120 Hz away.
        var strength = formants.Length == 0 ? 1 : 0.12f;
        foreach (var formant in formants)
            strength += 1 / (1 + MathF.Pow((hertz - formant) / (60 + formant * 0.12f), 2));
        return strength;
    }

    /// <summary>The sine of a phase in turns: folded into a quarter turn, where a short series is exact enough for any ear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<float> Sine(Vector<float> turns)
    {
        var (one, shifted) = (Vector<float>.One, turns - new Vector<float>(0.25f));
        // A phase of 0.25 gives x = π/2 and 0.75 gives -π/2.
        var x = (Vector.Abs(shifted - Vector.Floor(shifted) - one * 0.5f) - one * 0.25f) * MathF.Tau;
        var square = x * x;
        var tail = one * (1f / 120) + square * (one * (-1f / 5040) + square * (1f / 362_880));
        return x * (one + square * (one * (-1f / 6) + square * tail));
    }

    record struct Partial(float Ratio, float Strength, float Fall, float Phase);
}
