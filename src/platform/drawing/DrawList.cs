using System.Runtime.InteropServices;

namespace Vesk.Platform;

/// <summary>What a <see cref="DrawCommand"/> asks for.</summary>
public enum DrawKind { Picture, Box, Text, View, PushClip, PopClip, PushGroup, PopGroup }

/// <summary>One thing to draw. Its transform leads from its own space, y up, to the view's 800 x 450 canvas units.</summary>
public readonly record struct DrawCommand(DrawKind Kind, Matrix3x2 Transform, Paint Paint)
{
    public Picture? Picture { get; init; }
    public Rect Rect { get; init; }
    public float Radius { get; init; }
    public float Stroke { get; init; }
    public string? Text { get; init; }
    public TextStyle Style { get; init; }
    public WorldView? View { get; init; }
}

/// <summary>A frame as the host is to draw it, back to front. One list is reused from frame to frame.</summary>
public sealed partial class DrawList
{
    /// <summary>The whole view in canvas units.</summary>
    public static readonly Rect Screen = new(-400, -225, 400, 225);

    readonly List<DrawCommand> commands = [], expected = [];
    bool isExpecting;

    /// <summary>The width and height that the host fits into its window.</summary>
    public Vector2 Size { get; init; } = Screen.Size;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>
    /// What may be shown any moment and is not shown yet, such as a panel whose button is on screen: not to be drawn, but made
    /// ready in spare time, so that its first frame has nothing new to make.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Expected => CollectionsMarshal.AsSpan(expected);

    /// <summary>True while what is added goes to <see cref="Expected"/>.</summary>
    public bool IsExpecting => isExpecting;

    public void Clear()
    {
        commands.Clear();
        expected.Clear();
    }

    /// <summary>Sends what is added to <see cref="Expected"/> until <see cref="EndExpected"/>.</summary>
    internal void BeginExpected() => isExpecting = true;

    internal void EndExpected() => isExpecting = false;

    /// <summary>Draws a picture; one unit of the transform's own space is one SVG pixel.</summary>
    public void Picture(Picture picture, in Matrix3x2 transform, Paint paint) =>
        Add(new(DrawKind.Picture, transform, paint) { Picture = picture });

    /// <summary>Names a picture that may take the place of one drawn now any moment, as a shut eye does an open one's.</summary>
    public void Expect(Picture picture, in Matrix3x2 transform) =>
        expected.Add(new(DrawKind.Picture, transform, default) { Picture = picture });

    /// <summary>Draws a rounded rectangle: filled, or given a stroke width, as a line just inside its edge.</summary>
    public void Box(Rect rect, in Matrix3x2 transform, Paint paint, float radius = 0, float stroke = 0) =>
        Add(new(DrawKind.Box, transform, paint) { Rect = rect, Radius = radius, Stroke = stroke });

    public void Text(string text, Rect box, TextStyle style, in Matrix3x2 transform, Paint paint) =>
        Add(new(DrawKind.Text, transform, paint) { Text = text, Rect = box, Style = style });

    /// <summary>Keeps what follows inside an upright rectangle, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix3x2 transform) => Add(new(DrawKind.PushClip, transform, default) { Rect = rect });

    public void PopClip() => Add(new(DrawKind.PopClip, default, default));

    /// <summary>
    /// Draws what follows as one thing, until the matching <see cref="PopGroup"/>: its parts do not show through each other
    /// when the paint fades or dissolves it. This is costly, so use it only while it does.
    /// </summary>
    public void PushGroup(Paint paint) => Add(new(DrawKind.PushGroup, default, paint));

    public void PopGroup() => Add(new(DrawKind.PopGroup, default, default));

    /// <summary>Shows what a camera sees, filling a rectangle.</summary>
    public void View(WorldView view, Rect rect, in Matrix3x2 transform, Paint paint) =>
        Add(new(DrawKind.View, transform, paint) { View = view, Rect = rect });

    void Add(in DrawCommand command) => (isExpecting ? expected : commands).Add(command);
}
