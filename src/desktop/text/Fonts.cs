using System.Collections.Concurrent;
using SkiaSharp;

namespace Vesk.Desktop;

/// <summary>The system's typefaces: which one draws a character, and how wide it is.</summary>
public sealed class Fonts : IFontMetrics
{
    const float MeasuringSize = 256;

    // Linux, Windows, macOS. Latin letters come from the same family, so that a mixed line looks of a piece.
    static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];

    readonly ConcurrentDictionary<Face, SKTypeface> families = new();
    readonly ConcurrentDictionary<(char, Face), float> advances = new();

    /// <summary>Finds the typefaces now, which takes the system a while the first time, so that the first text drawn need not wait.</summary>
    public void Prepare()
    {
        foreach (var face in (Face[])[new(false, false), new(true, false), new(false, true), new(true, true)])
            Advance('A', face);
    }

    public float Advance(char character, Face face) => advances.GetOrAdd((character, face), static (key, fonts) =>
    {
        using var font = fonts.Open(key.Item1, key.Item2, MeasuringSize);
        return font.MeasureText([key.Item1]) / MeasuringSize;
    }, this);

    internal SKFont Open(char character, Face face, float size)
    {
        var font = new SKFont(families.GetOrAdd(face, Family), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
        if (!font.ContainsGlyph(character) && Match(face, character) is { } fallback)
            font.Typeface = fallback;
        return font;
    }

    static SKTypeface Family(Face face) =>
        (face.IsKorean ? Korean : Japanese)
            .Select(name => SKFontManager.Default.MatchFamily(name, Style(face)))
            .FirstOrDefault(typeface => typeface is not null)
        ?? Match(face, face.IsKorean ? '한' : 'あ')
        ?? SKTypeface.Default;

    static SKTypeface? Match(Face face, char character) =>
        SKFontManager.Default.MatchCharacter(null, Style(face), [face.IsKorean ? "ko" : "ja"], character);

    static SKFontStyle Style(Face face) => face.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
