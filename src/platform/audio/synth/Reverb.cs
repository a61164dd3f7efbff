using System.Runtime.CompilerServices;

namespace Vesk.Platform;

/// <summary>A room: eight echoes that feed one another, losing their highs as they go round.</summary>
sealed class Reverb
{
    /// <summary>Delays in frames. They are primes, so that no two echoes keep falling together.</summary>
    static readonly int[] EchoFrames = [1123, 1409, 1723, 2011, 2381, 2749, 3163, 3659], SmearFrames = [149, 223, 397, 557];

    readonly Delay[] echoes, smears = [.. SmearFrames.Select(frames => new Delay(frames, 0.65f))];
    readonly float[] dulled = new float[EchoFrames.Length];
    readonly float wet;
    float bass;

    public Reverb(float seconds, float share)
    {
        echoes = [.. EchoFrames.Select(frames => new Delay(frames, Synth.Gain(-60f * frames / Synth.Rate / seconds)))];

        // A longer ring stores more energy; this keeps the share about the same in any room.
        wet = share * 0.6f / MathF.Sqrt(seconds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> block)
    {
        var heard = dulled;
        foreach (ref var frame in block)
        {
            // The bass stays out of the room, where it would only make mud. The tiny offset keeps denormal numbers away.
            var input = (frame.X + frame.Y) / 2 + 1e-12f;
            bass += 0.025f * (input - bass);
            input -= bass - 1e-12f;
            for (var i = 0; i < smears.Length; i++)
                input = smears[i].AllPass(input);

            var sum = 0f;
            for (var i = 0; i < heard.Length; i++)
                sum += heard[i] += 0.6f * (echoes[i].Oldest * echoes[i].Feedback - heard[i]);
            for (var i = 0; i < heard.Length; i++)
                echoes[i].Push(heard[(i + 3) % 8] - sum / 4 + (i % 3 == 0 ? -input : input));
            frame += wet * new Vector2(heard[0] - heard[2] + heard[5] - heard[7], heard[1] - heard[3] + heard[4] - heard[6]);
        }
    }

    struct Delay(int frames, float feedback)
    {
        readonly float[] line = new float[frames];
        int at;

        public readonly float Feedback => feedback;
        public readonly float Oldest => line[at];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(float sample)
        {
            line[at] = sample;
            at = at + 1 == line.Length ? 0 : at + 1;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float AllPass(float sample)
        {
            var (oldest, stored) = (Oldest, sample + Oldest * feedback);
            Push(stored);
            return oldest - stored * feedback;
        }
    }
}
