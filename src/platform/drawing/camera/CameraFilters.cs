namespace Vesk.Platform;

/// <summary>
/// What a camera does to its picture of the world; the interface is drawn over it untouched.
/// <code>filters.Rain.Enabled = true;  filters.Shake.Play(0.7f);  filters.BulletHole.Play(2, at: new(0.65f, 0.7f));</code>
/// </summary>
public sealed class CameraFilters
{
    readonly Filter[] filters;
    readonly Burst[] bursts;
    readonly Burst fade = new(), zoom = new();
    float zoomDistance;
    bool isFadedOut;

    public CameraFilters()
    {
        filters = [Rain, TiltShift, Earthquake, GreyScale, Glitch, Noise, Drunk, WideScreen, FallingCode, Scope];
        bursts =
        [
            Shake, HitFlash, WhiteFlash, BloodSplash, BulletHole, SpeedLines, GlitchTear, GlitchBlocks, NoiseBurst, FadeOutAndIn,
            fade, zoom,
        ];
    }

    public Filter Rain { get; } = new();

    /// <summary>Blurs the top and the bottom of the picture. It is on or off, whatever its fade.</summary>
    public Filter TiltShift { get; } = new();

    public Filter Earthquake { get; } = new(0.05f);
    public Filter GreyScale { get; } = new();
    public Filter Glitch { get; } = new();

    /// <summary>The snow of a dead television channel.</summary>
    public Filter Noise { get; } = new();

    public Filter Drunk { get; } = new(0.8f);

    /// <summary>Black bars above and below.</summary>
    public Filter WideScreen { get; } = new(0.5f);

    /// <summary>Strips of code falling down the picture; it is already plain at a fade of 0.3.</summary>
    public CodeFilter FallingCode { get; } = new();

    public ScopeFilter Scope { get; } = new();

    public Burst Shake { get; } = new();

    /// <summary>Red closing in from the edges.</summary>
    public Burst HitFlash { get; } = new();

    public Burst WhiteFlash { get; } = new();
    public Burst BloodSplash { get; } = new();
    public Burst BulletHole { get; } = new();
    public Burst SpeedLines { get; } = new();

    /// <summary>A glitch that tears the picture into sliding bands.</summary>
    public Burst GlitchTear { get; } = new();

    /// <summary>A glitch that breaks the picture into misplaced blocks.</summary>
    public Burst GlitchBlocks { get; } = new();

    public Burst NoiseBurst { get; } = new();

    /// <summary>Down to black and back.</summary>
    public Burst FadeOutAndIn { get; } = new();

    /// <summary>Seconds the camera has been running; the moving filters go by it.</summary>
    public float Time { get; private set; }

    /// <summary>How black the fades have made the picture, from 0 to 1.</summary>
    public float Blackness => Math.Max(isFadedOut ? fade.Progress : 1 - fade.Progress, FadeOutAndIn.Level(0.4f, 0.4f));

    /// <summary>Fades to black and stays there until <see cref="FadeIn"/>.</summary>
    public void FadeOut(float seconds) => Fade(true, seconds);

    public void FadeIn(float seconds) => Fade(false, seconds);

    /// <summary>Closes in on a point of the screen and draws back again. Each unit of distance magnifies by a half.</summary>
    public void ZoomPulse(Vector2 at, float seconds, float distance = 1)
    {
        zoomDistance = Math.Clamp(distance, 0, 8);
        zoom.Play(seconds, at);
    }

    internal void Advance(float seconds)
    {
        Time += seconds;
        foreach (var filter in filters)
            filter.Advance(seconds);
        foreach (var burst in bursts)
            burst.Advance(seconds);
    }

    /// <summary>How many times larger the zoom pulse is making things.</summary>
    public float Magnification
    {
        get
        {
            var level = zoom.Level(0.25f, 0.2f);
            return 1 + level * level * (3 - 2 * level) * zoomDistance / 2;
        }
    }

    /// <summary>The zoom pulse, as a transform of a view of the given size with its origin in the middle.</summary>
    internal Matrix3x2 Zoom(Vector2 size) => Matrix3x2.CreateScale(Magnification, (zoom.At - new Vector2(0.5f)) * size);

    /// <summary>The shaking, enlarged just enough that the edge of the room never comes into view.</summary>
    internal Matrix3x2 Tremor(Vector2 size)
    {
        var reach = Earthquake.Strength * 0.011f + Shake.Level(0.05f, 0.9f) * 0.022f;
        var wobble = new Vector2(MathF.Sin(Time * 61) + MathF.Sin(Time * 37), MathF.Sin(Time * 53 + 1) + MathF.Sin(Time * 29)) / 2;
        return Matrix3x2.CreateScale(1 + 2 * reach) * Matrix3x2.CreateTranslation(wobble * reach * size.Y);
    }

    void Fade(bool isOut, float seconds)
    {
        isFadedOut = isOut;
        fade.Play(seconds);
    }
}
