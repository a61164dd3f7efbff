namespace Vesk.Platform;

/// <summary>The skeleton that every look is cut to fit, in pixels, y up, facing left.</summary>
static class PuppetRig
{
    public const float Thigh = 40;
    public const float Shin = 38;
    public const float AnkleHeight = 8;
    public const float HipHeight = Thigh + Shin + AnkleHeight;
    public const float HipSpread = 6;
    public const float UpperArm = 28;
    public const float Forearm = 30;

    // From the hips.
    public static readonly Vector2 Neck = new(-1, 66);
    public static readonly Vector2 FrontShoulder = new(9, 52);
    public static readonly Vector2 BackShoulder = new(-15, 52);

    // From the neck.
    public static readonly Vector2 Crown = new(0, 40);
    public static readonly Vector2 NearEye = new(-2, 31);
    public static readonly Vector2 FarEye = new(-19, 31);
    public static readonly Vector2 Mouth = new(-10, 12);

    /// <summary>A joint at a point, turned anticlockwise.</summary>
    public static Matrix3x2 Joint(Vector2 at, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) with { Translation = at };

    /// <summary>The far end of a bone swung forward from straight down.</summary>
    public static Vector2 End(Vector2 from, float length, float swing)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(swing));
        return from - new Vector2(sin, cos) * length;
    }

    /// <summary>The swings of thigh and shin that bring the ankle as near a point as it reaches, knee forward.</summary>
    public static (float Thigh, float Shin) Reach(Vector2 hip, Vector2 ankle)
    {
        var distance = Math.Clamp(Vector2.Distance(hip, ankle), 8, Thigh + Shin);
        var line = MathF.Atan2(hip.X - ankle.X, hip.Y - ankle.Y);
        return (float.RadiansToDegrees(line + Corner(Thigh, Shin)), float.RadiansToDegrees(line - Corner(Shin, Thigh)));

        float Corner(float beside, float opposite) =>
            MathF.Acos(Math.Clamp((beside * beside + distance * distance - opposite * opposite) / (2 * beside * distance), -1, 1));
    }
}
