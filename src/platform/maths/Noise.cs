namespace Vesk.Platform;

/// <summary>Numbers from 0 to 1 that look random but depend only on what is passed, for looks that keep no state.</summary>
public static class Noise
{
    public static float At(int a, int b)
    {
        var hash = (uint)(a * 374_761_393 + b * 668_265_263);
        hash = (hash ^ (hash >> 13)) * 1_274_126_177;
        return ((hash ^ (hash >> 16)) & 0xffff) / 65_536f;
    }

    public static float At(Vector2 place) => At((int)(place.X * 100), (int)(place.Y * 100));

    /// <summary>Wanders smoothly, reaching a new value at each whole number.</summary>
    public static float Smooth(float x)
    {
        var whole = (int)MathF.Floor(x);
        var part = x - whole;
        return float.Lerp(At(whole, 0), At(whole + 1, 0), part * part * (3 - 2 * part));
    }
}
