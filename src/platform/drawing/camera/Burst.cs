namespace Vesk.Platform;

/// <summary>A camera effect that plays once and ends by itself. Playing it again starts it over.</summary>
public sealed class Burst
{
    float duration, elapsed;

    public bool IsPlaying => elapsed < duration;

    /// <summary>From 0 at its start to 1 at its end.</summary>
    public float Progress => IsPlaying ? elapsed / duration : 1;

    /// <summary>Its centre, in fractions of the screen from the bottom left.</summary>
    public Vector2 At { get; private set; }

    public Color Color { get; private set; }

    /// <summary>1 while it plays, less over the given fractions of its time at either end, 0 when it is over.</summary>
    public float Level(float rise, float fall) =>
        IsPlaying ? Math.Min(1, Math.Min((Progress + 1e-4f) / (rise + 1e-4f), (1 - Progress) / fall)) : 0;

    /// <param name="at">Fractions of the screen from the bottom left; the middle when left out.</param>
    /// <param name="color">For speed lines and blood; black when left out.</param>
    public void Play(float seconds, Vector2? at = null, Color? color = null) =>
        (duration, elapsed, At, Color) = (seconds, 0, at ?? new Vector2(0.5f), color ?? Color.Black);

    internal void Advance(float seconds) => elapsed = Math.Min(duration, elapsed + seconds);
}
