namespace Vesk.Platform;

/// <summary>Where lines sit across their rectangle.</summary>
public enum TextAlign { Left, Centre, Right }

/// <summary>Where the block of lines sits in the height of its rectangle.</summary>
public enum VerticalAlign { Bottom, Middle, Top }

/// <summary>
/// Words set in their object's rectangle, wrapped, and shrunk if they must be. Without a size they are one line on the origin.
/// </summary>
public sealed class Text : Graphic
{
    const float Unbounded = 4000;

    TextLayout? measured;
    string written = "";
    (string Whole, string[] Parts) split = ("", []);

    /// <summary>The scene's words. They follow the chosen language until code writes <see cref="Value"/>.</summary>
    public Wording? text;

    public float size = 14;
    public bool bold;
    public TextAlign align = TextAlign.Centre;
    public VerticalAlign vertical = VerticalAlign.Middle;
    public float lineSpacing = 1.3f;

    /// <summary>Sets a dark copy under the letters, for light text straight over the world.</summary>
    public bool shadow;

    /// <summary>Sets the first of several lines in bold at this size, as a heading in the upper half of the rectangle.</summary>
    public float? headingSize;

    public Text() => color = Color.Ink;

    /// <summary>What it says now.</summary>
    public string Value
    {
        get => text?.In(Engine.Language.Current) ?? written;
        set => (text, written) = (null, value);
    }

    /// <summary>How many characters show; the rest keep their places.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>True when the words spill out of the rectangle even at the smallest legible size.</summary>
    public bool IsClipped => new TextLayout().Arrange(Value, Style, Box).IsClipped;

    TextStyle Style => new(size, bold, new Vector2((int)align, (int)vertical) / 2, LanguageCode, Revealed) { LineSpacing = lineSpacing };

    string LanguageCode => Engine.Language.Current switch { Language.Korean => "ko", Language.Japanese => "ja", _ => "en" };

    Rect Box => Node.Size == default ? AroundOrigin : Node.LocalRect;

    Rect AroundOrigin => Rect.Around(new Vector2((1 - (int)align) * Unbounded / 2, 0), new Vector2(Unbounded));

    /// <summary>The room the words take at full size when wrapped to a width.</summary>
    public Vector2 Measure(float width) =>
        (measured ??= new()).Arrange(Value, Style with { Revealed = 0 }, Rect.Around(Vector2.Zero, new Vector2(width, Unbounded))).Size;

    public override void Draw(DrawList list, in Matrix3x2 toView, float alpha)
    {
        var paint = PaintAt(alpha);
        if (shadow)
            DrawWords(list, Matrix3x2.CreateTranslation(0.8f, -1) * toView, new Paint(Color.Black.WithAlpha(paint.Color.A * 0.8f)));
        DrawWords(list, toView, paint);
    }

    void DrawWords(DrawList list, in Matrix3x2 toView, Paint paint)
    {
        var (words, box, style) = (Value, Box, Style);
        if (headingSize is not null && words != split.Whole)
            split = (words, words.Split('\n', 2));
        if (headingSize is { } large && split.Parts is [var heading, var rest])
        {
            var middle = box.Centre.Y;
            var headingStyle = style with { Size = large, Bold = true, Align = style.Align.WithY(0) };
            list.Text(heading, box with { Bottom = middle }, headingStyle, toView, paint);
            (words, box, style) = (rest, box with { Top = middle - size / 3 }, style with { Align = style.Align.WithY(1) });
        }
        list.Text(words, box, style, toView, paint);
    }
}
