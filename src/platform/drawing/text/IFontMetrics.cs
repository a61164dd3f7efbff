namespace Vesk.Platform;

/// <summary>A typeface. Korean text has its own; Japanese and English share the other.</summary>
public readonly record struct Face(bool IsKorean, bool IsBold);

/// <summary>How wide characters are. The host answers from the fonts it draws with.</summary>
public interface IFontMetrics
{
    /// <summary>The distance to the next character, as a fraction of the font size.</summary>
    float Advance(char character, Face face);
}

/// <summary>Widths close to the real fonts', for a game that runs without a window.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(char character, Face face) => character switch
    {
        >= '가' and <= '힣' => 0.92f,
        >= '\u2026' => 1,
        ' ' => 0.225f,
        _ => Latin(character) * (face.IsBold ? 1.08f : 1),
    };

    static float Latin(char character) => character switch
    {
        'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '\'' or '’' => 0.28f,
        'f' or 'r' or 't' or '-' or '!' or '(' or ')' => 0.36f,
        'm' or 'w' or 'M' or 'W' => 0.86f,
        >= 'A' and <= 'Z' => 0.65f,
        _ => 0.57f,
    };
}

public sealed partial record EngineSetup
{
    public IFontMetrics Fonts { get; init; } = new EstimatedFontMetrics();
}
