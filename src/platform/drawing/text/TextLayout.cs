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

    // A Japanese last line this short reads as a word left alone, though it may break inside; so does a tail this short.
    const int LoneJapanese = 5;

    // A line ended early to keep a tail off the next keeps at least this share of its box.
    const float KeptFill = 0.25f;

    // Where a sentence or a clause ends.
    const string ClauseMarks = ".,;:!?…。、！？；：";

    // Quotes and brackets that close after a sentence's mark.
    const string Closers = "”’」』）)]";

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
        while (!BreakIntoTidyLines() && FontSize > smallest)
            FontSize = Math.Max(smallest, FontSize - style.Size * ShrinkStep);
        IsClipped = text.Length > 0 && !FitsBox;
        PlaceGlyphs();
        return this;
    }

    /// <summary>
    /// Breaks the text into lines, and says whether they fit at this size. A stray tail is kept off the start of a line where
    /// the box has room for that, even at the cost of a line; lines end where phrases do where that fits.
    /// </summary>
    bool BreakIntoTidyLines()
    {
        foreach (var byPhrase in (ReadOnlySpan<bool>)[true, false])
        {
            if (style.Wrap && BreakIntoLines(byPhrase, tidy: true) || BreakIntoLines(byPhrase, tidy: false))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a line that starts here would begin with a stray tail: the end of a sentence cut short, one word (in Japanese,
    /// five characters or fewer) and its punctuation, or one such word left alone as the last line of its paragraph. A line
    /// that starts after a line break is as it was written.
    /// </summary>
    bool IsStrayTail(int start)
    {
        if (start <= 0 || start >= Text.Length || Text[start - 1] == '\n')
            return false;
        var end = Text.IndexOf('\n', start) is var newline and >= 0 ? newline : Text.Length;
        end = start + Text.AsSpan(start..end).TrimEnd().Length;
        var japanese = style.Language == "ja";
        var lastLine = WidthOf(start, end) <= Box.Width + Slack;
        if (lastLine && (japanese ? end - start <= LoneJapanese : IsOneWord(start, end)))
            return true;

        // A tail ends a sentence or a clause that the line above began; a short sentence of its own is no tail.
        var mark = Text.AsSpan(start..end).IndexOfAny(ClauseMarks);
        var above = Text.AsSpan(0, start).TrimEnd().TrimEnd(Closers);
        if (mark < 0 || above.IsEmpty || ClauseMarks.Contains(above[^1]))
            return false;
        return japanese ? mark < LoneJapanese : IsOneWord(start, start + mark);
    }

    bool IsOneWord(int start, int end)
    {
        for (var i = start + 1; i < end; i++)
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
    /// <param name="tidy">Whether a line ends early rather than leave a stray tail to start the next.</param>
    bool BreakIntoLines(bool byPhrase, bool tidy)
    {
        lines.Clear();
        var (wordsWhole, widest) = (true, 0f);
        for (var start = 0; start < Text.Length;)
        {
            var next = EndOfLine(start, byPhrase, ref wordsWhole);
            if (tidy && IsStrayTail(next))
                next = EarlierEnd(start, next);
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

    /// <summary>
    /// The latest place before a line's end where it may end instead and leave no stray tail, if the line keeps a fair share of
    /// its width; else its end. Japanese ends it where a phrase does, so that what it brings down is whole.
    /// </summary>
    int EarlierEnd(int start, int end)
    {
        var wanted = style.Language == "ja" ? Break.Phrase : Break.Allowed;
        for (var i = end - 1; i > start; i--)
        {
            var kept = start + Text.AsSpan(start..i).TrimEnd().Length;
            if (WidthOf(start, kept) < Box.Width * KeptFill)
                break;
            if (LineBreaks.Before(Text, i) >= wanted && !IsStrayTail(i))
                return i;
        }
        return end;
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
