namespace Vesk.Platform;

/// <summary>What a tone is made of. All but noise are sums of sines, so they are exactly in tune and never alias.</summary>
public enum Wave { Sine, Triangle, Saw, Square, String, Bell, Metal, Wood, Noise }

/// <summary>The partials of each wave, as frequency ratio and strength.</summary>
static class Waves
{
    public const int MostPartials = 28;

    static readonly Dictionary<Wave, Vector2[]> Partials = new()
    {
        [Wave.Sine] = [new(1, 1)],
        [Wave.Triangle] = Harmonics(9, n => n % 2 / (float)(n * n)),
        [Wave.Saw] = Harmonics(MostPartials, n => 1f / n),
        [Wave.Square] = Harmonics(MostPartials, n => n % 2 / (float)n),

        // Plucked a little under a fifth of the way along.
        [Wave.String] = Harmonics(16, n => MathF.Sin(n * MathF.PI * 0.18f) / MathF.Pow(n, 1.6f)),

        // Hum, prime, minor third, fifth, nominal and the partials of the strike.
        [Wave.Bell] = [new(0.5f, 0.6f), new(1, 1), new(1.19f, 0.6f), new(1.5f, 0.25f), new(2, 0.9f), new(3.01f, 0.4f), new(4.1f, 0.2f)],
        [Wave.Metal] =
        [
            new(1, 1), new(1.47f, -0.8f), new(2.09f, 0.75f), new(2.56f, -0.6f), new(3.18f, 0.5f),
            new(4.07f, -0.45f), new(5.21f, 0.3f), new(6.43f, -0.25f), new(8.12f, 0.15f),
        ],
        [Wave.Wood] = [new(1, 1), new(1.72f, -0.5f), new(2.76f, 0.4f), new(4.3f, -0.2f), new(5.4f, 0.1f)],
        [Wave.Noise] = [],
    };

    public static Vector2[] PartialsOf(Tone tone) => tone.partials.Length > 0 ? tone.partials : Partials[tone.wave];

    static Vector2[] Harmonics(int count, Func<int, float> strength) =>
        [.. Enumerable.Range(1, count).Select(n => new Vector2(n, strength(n))).Where(partial => partial.Y != 0)];
}
