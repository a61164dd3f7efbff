/*
 * Holds a colour as four floats and builds one from a hex number or content text. Parse matches a
 * name or hex digits, gets the channels through Hex and takes alpha from the last two of eight
 * digits; other text gives null. Nothing clamps a channel, so Lerp with t outside 0 to 1 can leave
 * the range.
 */
using System.Globalization;

namespace Vesk.Platform;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Ink = Hex(0x1c1a24);
    public static readonly Color Paper = Hex(0xefe6d2);
    public static readonly Color Red = Hex(0xc8372d);

    /// <summary>
    /// Masks out one byte per channel, so bits above the lowest 24 are ignored and alpha stays 1:
    /// 0xc8372d gives red 200 / 255, about 0.78.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or one of the names ink, paper, red, white, black and clear.</summary>
    public static Color? Parse(string text) => text switch
    {
        "ink" => Ink,
        "paper" => Paper,
        "red" => Red,
        "white" => White,
        "black" => Black,
        "clear" => Clear,
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var n) =>
            digits.Length == 6 ? Hex((int)n) : Hex((int)(n >> 8)).WithAlpha((n & 255) / 255f),
        _ => null,
    };
}
