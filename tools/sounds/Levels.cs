namespace Vesk.Tools;

/// <summary>How loud a recording is, in decibels below full scale.</summary>
/// <param name="Peak">Its highest sample.</param>
/// <param name="Average">Its loudness overall, with the deep bass that ears make little of left out.</param>
/// <param name="Loudest">The same for its loudest fifth of a second.</param>
public readonly record struct Levels(float Peak, float Average, float Loudest)
{
    const int Moment = Synth.Rate / 5;
    const float BassShare = MathF.Tau * 150 / Synth.Rate;

    public static Levels Of(ReadOnlySpan<Vector2> frames)
    {
        var recent = new float[Moment];
        var (bass, peak, total, moment, loudest) = (Vector2.Zero, Vector2.Zero, 0.0, 0.0, 0.0);
        for (var i = 0; i < frames.Length; i++)
        {
            peak = Vector2.Max(peak, Vector2.Abs(frames[i]));
            bass += BassShare * (frames[i] - bass);
            var power = (frames[i] - bass).LengthSquared();
            total += power;
            moment += power - recent[i % Moment];
            recent[i % Moment] = power;
            loudest = Math.Max(loudest, moment);
        }
        return new(Decibels(Math.Pow(Math.Max(peak.X, peak.Y), 2)), Decibels(total / frames.Length), Decibels(loudest / Moment));
    }

    static float Decibels(double power) => (float)(10 * Math.Log10(power));
}
