namespace Vesk.Platform;

/// <summary>How a tween spreads its change over its time. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
    InFlash,
    OutFlash,
}

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The back curves swing about a tenth past their end.</summary>
    const float Overshoot = 1.7f;

    /// <summary>The share of the change made once the share <paramref name="t"/> of the time has gone; exact at both ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.PI * 6.5f),
        Ease.InFlash => t * t * t,
        Ease.OutFlash => 1 - Ease.InFlash.At(1 - t),
        _ => t,
    };

    /// <summary>A fall, then three hops, each half as long and a quarter as high as the last.</summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (top, reach) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (time - top) * (time - top);
    }
}
