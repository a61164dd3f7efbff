namespace Vesk.Platform;

/// <summary>The few sums that the standard library lacks.</summary>
public static class Maths
{
    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Wraps a value into [0, length), negative ones too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Vector2.Normalize(to - from) * step;
}
