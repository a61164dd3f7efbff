using System.Runtime.InteropServices;

namespace Vesk.Platform;

/// <summary>The tint and effects that something is drawn with.</summary>
public readonly record struct Paint(Color Color, float Dissolve = 0, float Grey = 0, bool Additive = false);

/// <summary>What a <see cref="DrawCommand"/> asks for.</summary>
public enum DrawKind { Picture, Box, Text, PushClip, PopClip }

/// <summary>How a text is set within its box.</summary>
/// <param name="Size">The height of the type in canvas units.</param>
/// <param name="Bold">Whether the bold face is used.</param>
/// <param name="Align">Where the lines sit in the box: (0, 1) is top left, (0.5, 0.5) the middle.</param>
/// <param name="Language">"ko", "en" or "ja": picks the face and the rules for wrapping.</param>
/// <param name="Revealed">How many characters are shown; the rest keep their places.</param>
public readonly record struct TextStyle(float Size, bool Bold, Vector2 Align, string Language, int Revealed = int.MaxValue);

/// <summary>One thing to draw. Its transform leads from its own space, y up, to the view's 800 x 450 canvas units.</summary>
public readonly record struct DrawCommand(DrawKind Kind, Matrix3x2 Transform, Paint Paint)
{
    public Picture? Picture { get; init; }
    public Rect Rect { get; init; }
    public float Radius { get; init; }
    public float Stroke { get; init; }
    public string? Text { get; init; }
    public TextStyle Style { get; init; }
}

/// <summary>A frame as the host is to draw it, back to front. One list is reused from frame to frame.</summary>
public sealed partial class DrawList
{
    readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Clear() => commands.Clear();

    /// <summary>Draws a picture; one unit of the transform's own space is one SVG pixel.</summary>
    public void Picture(Picture picture, in Matrix3x2 transform, Paint paint) =>
        commands.Add(new(DrawKind.Picture, transform, paint) { Picture = picture });

    /// <summary>Draws a rounded rectangle: filled, or given a stroke width, as a line just inside its edge.</summary>
    public void Box(Rect rect, in Matrix3x2 transform, Paint paint, float radius = 0, float stroke = 0) =>
        commands.Add(new(DrawKind.Box, transform, paint) { Rect = rect, Radius = radius, Stroke = stroke });

    public void Text(string text, Rect box, TextStyle style, in Matrix3x2 transform, Paint paint) =>
        commands.Add(new(DrawKind.Text, transform, paint) { Text = text, Rect = box, Style = style });

    /// <summary>Keeps what follows inside an upright rectangle, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix3x2 transform) => commands.Add(new(DrawKind.PushClip, transform, default) { Rect = rect });

    public void PopClip() => commands.Add(new(DrawKind.PopClip, default, default));
}
