using System.Runtime.InteropServices;

namespace Vesk.Platform;

/// <summary>A character that shows, its place in the text, and the left end of its baseline.</summary>
public readonly record struct Glyph(char Character, int Index, Vector2 At);

/// <summary>
/// Text wrapped, shrunk and aligned into a box. Keep one and call <see cref="Arrange"/> as often as you like: it works only
/// when something has changed. The whole text is always laid out, so revealing it letter by letter moves nothing.
/// </summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.04f;
    const float Slack = 0.01f;

    // A line ends where a phrase does only if that leaves it at least this full; otherwise at the last place it may.
    const float PhraseFill = 0.6f;

    // A Japanese last line this short reads as a word left alone, though it may break inside.
    const int LoneJapanese = 5;

    // How far under the middle of a line its baseline lies, in font sizes.
    const float BaselineDrop = 0.37f;

    readonly List<Glyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    IFontMetrics metrics = null!;
    TextStyle style;

    public string Text { get; private set; } = "";
    public Rect Box { get; private set; }
    public Face Face { get; private set; }

    /// <summary>The size it was set in, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line and the height of them all.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when it spills out of its box even at the smallest size.</summary>
    public bool IsClipped { get; private set; }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public IEnumerable<string> Lines => lines.Select(line => Text[line.Start..line.End]);

    /// <summary>The room a text takes at its full size when wrapped to a width.</summary>
    public static Vector2 Measure(string text, TextStyle style, float width = 100_000) =>
        new TextLayout().Arrange(text, style with { MinSize = style.Size }, new Rect(0, 0, width, 100_000)).Size;

    public TextLayout Arrange(string text, TextStyle style, Rect box) => Arrange(text, style, box, Engine.Current.Setup.Fonts);

    public TextLayout Arrange(string text, TextStyle style, Rect box, IFontMetrics metrics)
    {
        style = style with { Revealed = 0 };
        if (text == Text && style == this.style && box == Box && metrics == this.metrics)
            return this;
        (Text, this.style, Box, this.metrics) = (text, style, box, metrics);
        Face = new Face(style.Language == "ko" || text.AsSpan().ContainsAnyInRange('가', '힣'), style.Bold);

        var smallest = Math.Min(style.MinSize, style.Size);
        FontSize = style.Size;
        while (!BreakIntoLines(byPhrase: true) && !BreakIntoLines(byPhrase: false) && FontSize > smallest)
            FontSize = Math.Max(smallest, FontSize - style.Size * ShrinkStep);
        IsClipped = text.Length > 0 && !FitsBox;
        if (!IsClipped)
            KeepLastWordCompany();
        PlaceGlyphs();
        return this;
    }

    /// <summary>
    /// Ends the line before a word left alone on the last line a word or a phrase early, when what that brings down still fits,
    /// so that the last word has company. A last line that starts after a line break is left as it is written.
    /// </summary>
    void KeepLastWordCompany()
    {
        if (!style.Wrap || lines.Count < 2 || !IsAlone(lines[^1]))
            return;
        // Japanese may break between most characters, but a word brought down should be a whole phrase.
        var wanted = style.Language == "ja" ? Break.Phrase : Break.Allowed;
        var (above, last) = (lines[^2], lines[^1]);
        for (var i = above.End - 1; i > above.Start && IsAlone(lines[^1]); i--)
        {
            if (LineBreaks.Before(Text, i) < wanted)
                continue;
            var brought = WidthOf(i, last.End);
            if (brought > Box.Width + Slack)
                break;
            var kept = above.Start + Text.AsSpan(above.Start..i).TrimEnd().Length;
            lines[^2] = (above.Start, kept, WidthOf(above.Start, kept));
            lines[^1] = (i, last.End, brought);
        }
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = Size with { X = widest };
    }

    bool IsAlone((int Start, int End, float Width) line)
    {
        if (Text[line.Start - 1] == '\n')
            return false;
        if (style.Language == "ja")
            return line.End - line.Start <= LoneJapanese;
        for (var i = line.Start + 1; i < line.End; i++)
        {
            if (LineBreaks.Before(Text, i) != Break.Never)
                return false;
        }
        return true;
    }

    // The space above the first line and under the last may hang out of the box.
    bool FitsBox => Size.X <= Box.Width + Slack && Size.Y - (style.LineSpacing - 1) * FontSize <= Box.Height + Slack;

    /// <summary>False when the text does not fit, or fits only by cutting a word in two.</summary>
    /// <param name="byPhrase">Whether lines end where phrases do, when they can, rather than as late as they may.</param>
    bool BreakIntoLines(bool byPhrase)
    {
        lines.Clear();
        var (wordsWhole, widest) = (true, 0f);
        for (var start = 0; start < Text.Length;)
        {
            var next = EndOfLine(start, byPhrase, ref wordsWhole);
            var end = start + Text.AsSpan(start..next).TrimEnd().Length;
            var width = WidthOf(start, end);
            lines.Add((start, end, width));
            (start, widest) = (next, Math.Max(widest, width));
        }
        Size = new Vector2(widest, lines.Count * FontSize * style.LineSpacing);
        return wordsWhole && FitsBox;
    }

    int EndOfLine(int start, bool byPhrase, ref bool wordsWhole)
    {
        var (width, lastBreak, lastPhrase) = (0f, start, start);
        for (var i = start; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
                return i + 1;
            var place = i > start ? LineBreaks.Before(Text, i) : Break.Never;
            if (place != Break.Never)
                lastBreak = i;
            if (place == Break.Phrase && width >= Box.Width * PhraseFill)
                lastPhrase = i;
            width += Advance(Text[i]);
            if (style.Wrap && width > Box.Width + Slack && i > start && Text[i] != ' ')
            {
                wordsWhole &= lastBreak > start;
                return byPhrase && lastPhrase > start ? lastPhrase : lastBreak > start ? lastBreak : i;
            }
        }
        return Text.Length;
    }

    void PlaceGlyphs()
    {
        glyphs.Clear();
        var lineHeight = FontSize * style.LineSpacing;
        var y = Box.Top - (Box.Height - Size.Y) * (1 - style.Align.Y) - lineHeight / 2 - BaselineDrop * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var x = Box.Left + (Box.Width - width) * style.Align.X;
            for (var i = start; i < end; i++)
            {
                for (var dot = 0; dot < 3 && IsLowEllipsis(Text[i]); dot++)
                    glyphs.Add(new Glyph('.', i, new Vector2(x + dot * Advance('.'), y)));
                if (!char.IsWhiteSpace(Text[i]) && !IsLowEllipsis(Text[i]))
                    glyphs.Add(new Glyph(Text[i], i, new Vector2(x, y)));
                x += Advance(Text[i]);
            }
            y -= lineHeight;
        }
    }

    // The fonts' own ellipsis floats at mid height, as Japanese and Korean have it. English sets it on the baseline.
    bool IsLowEllipsis(char character) => character == '…' && style.Language == "en";

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Advance(Text[i]);
        return width;
    }

    float Advance(char character) => IsLowEllipsis(character) ? 3 * Advance('.') : metrics.Advance(character, Face) * FontSize;
}
