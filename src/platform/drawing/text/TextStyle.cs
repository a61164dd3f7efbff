namespace Vesk.Platform;

/// <summary>How a text is set within its box. Sizes are in the units of the box.</summary>
/// <param name="Size">The height of the type, when it fits.</param>
/// <param name="Bold">Whether the bold face is used.</param>
/// <param name="Align">Where the lines sit in the box: (0, 1) is top left, (0.5, 0.5) the middle.</param>
/// <param name="Language">"ko", "en" or "ja": picks the face. Wrapping goes by the characters themselves.</param>
/// <param name="Revealed">How many characters are shown; the rest keep their places.</param>
public readonly record struct TextStyle(float Size, bool Bold, Vector2 Align, string Language, int Revealed = int.MaxValue)
{
    /// <summary>A text too long for its box shrinks as far as this.</summary>
    public float MinSize { get; init; } = 11;

    public bool Wrap { get; init; } = true;

    /// <summary>From one line to the next, in heights of the type.</summary>
    public float LineSpacing { get; init; } = 1.3f;
}
