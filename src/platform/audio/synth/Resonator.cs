/*
 * Filters samples in place, each kind of filter being a different mix of the input, band and low
 * signals that Run computes. The state carries over between calls, so each stream needs its own
 * Resonator, and a default one starts from silence.
 */
using System.Runtime.CompilerServices;

namespace Vesk.Platform;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
struct Resonator
{
    const float Flat = 0.707f;

    float first, second;

    public void LowPass(Span<float> samples, float hertz) => Run(samples, hertz, Flat, 0, 0, 1);

    public void HighPass(Span<float> samples, float hertz) => Run(samples, hertz, Flat, 1, -1 / Flat, -1);

    /// <summary>
    /// The share 1 / q holds the gain at the centre to 1, however narrow the band.
    /// </summary>
    public void BandPass(Span<float> samples, float hertz, float q) => Run(samples, hertz, q, 0, 1 / q, 0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Run(Span<float> samples, float hertz, float q, float dryShare, float bandShare, float lowShare)
    {
        // The cap stays below half the rate, where the tangent would shoot to infinity.
        var g = MathF.Tan(MathF.PI * Math.Min(hertz, Synth.HighestHz) / Synth.Rate);
        var a = 1 / (1 + g * (g + 1 / q));
        var (s1, s2) = (first, second);
        foreach (ref var sample in samples)
        {
            var band = a * (s1 + g * (sample - s2));
            var low = s2 + g * band;
            s1 = 2 * band - s1;
            s2 = 2 * low - s2;
            sample = dryShare * sample + bandShare * band + lowShare * low;
        }
        (first, second) = (s1, s2);
    }
}
