using System.Text.RegularExpressions;
using Vesk.Desktop;
using Vesk.Game;

namespace Vesk.Tools.Tests;

/// <summary>What the conversations say, measured with the fonts the game draws with, in the boxes that the scene gives them.</summary>
public partial class ConversationTextTests
{
    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    /// <summary>
    /// A line fits the box in two lines at its full size, rather than shrinking; a choice keeps to one line of its button, since
    /// a word left alone on a second line reads as a broken button. Every language is measured, each with its own fonts.
    /// </summary>
    [Fact]
    public void EveryLineFitsTheBoxAtItsFullSizeAndEveryChoiceItsButton()
    {
        var (fonts, engine) = MainScene();
        var line = engine.Scene["ui.conversation/Box/Line"];
        var choice = engine.Scene["ui.conversation/Choices/Choice"];
        var fit = choice.Get<FitText>();
        var lineBox = line.LocalRect;
        var choiceBox = new Rect(0, 0, fit.maxWidth - 2 * fit.padding.X - fit.indent, 1000);

        var overflowing = new List<string>();
        foreach (var file in Content.Files("dialogue", ".talk"))
            foreach (var (number, isChoice, language, words) in Said(Content.Text(file)))
            {
                var text = (isChoice ? choice.Child("Text") : line).Get<Text>();
                var layout = new TextLayout().Arrange(words, FullSize(text, language), isChoice ? choiceBox : lineBox, fonts);
                if (layout.IsClipped || (isChoice && layout.Lines.Count() > 1))
                    overflowing.Add($"{file}:{number} [{language}] {words}");
            }
        Assert.Empty(overflowing);
    }

    /// <summary>
    /// A spoken line that wraps in its box leaves no stray tail: no word alone on its last line, where it reads as a line dropped
    /// by mistake (in Japanese, five characters or fewer), and no line that starts with the end of a word or a sentence cut
    /// from the line above. The layout brings a word down to keep it company where that fits.
    /// </summary>
    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void NoSpokenLineLeavesAStrayTail(string language)
    {
        var (fonts, engine) = MainScene();
        var line = engine.Scene["ui.conversation/Box/Line"];
        var text = line.Get<Text>();

        var stranded = new List<string>();
        foreach (var file in Content.Files("dialogue", ".talk"))
            foreach (var (number, isChoice, said, words) in Said(Content.Text(file)))
            {
                if (isChoice || said != language)
                    continue;
                var lines = new TextLayout().Arrange(words, FullSize(text, language), line.LocalRect, fonts).Lines.ToList();
                if (StrayTail(words, lines, language) is { } stray)
                    stranded.Add($"{file}:{number} {stray}");
            }
        Assert.True(stranded.Count == 0, string.Join("\n", stranded));
    }

    /// <summary>
    /// A quest note, an item's note, the story's pages and what people say in bubbles leave no stray tail either, in any language.
    /// </summary>
    [Theory]
    [InlineData("panel.quest/Card/Note", "detail.")]
    [InlineData("panel.itemNote/Card/Note", "itemInfo.")]
    [InlineData("panel.endingCard/Page/Story", "endingStory.")]
    [InlineData("panel.album/Detail/Page/Memory", "card.")]
    [InlineData("ui.bubble/Text", "ambient.", "porthole.", "farmer.", "drunkard.", "police.", "sick.", "beaten.", "crew1.", "crew2.", "pimDies.")]
    public void NoNoteLeavesAStrayTail(string box, params string[] keys)
    {
        var (fonts, engine) = MainScene();
        var note = engine.Scene[box];
        var text = note.Get<Text>();
        var area = (note.TryGet<FitText>() ?? note.Parent?.TryGet<FitText>()) is { } fit
            ? new Rect(0, 0, fit.maxWidth - 2 * fit.padding.X - fit.indent, 10_000)
            : note.LocalRect;

        var stranded = new List<string>();
        foreach (var row in csvReader.Read("Language").Where(row => keys.Any(key => $"{row["key"]}".StartsWith(key, StringComparison.Ordinal))))
            foreach (var language in new[] { "ko", "en", "ja" })
            {
                var words = $"{row[language]}".Replace('@', '\n');
                var lines = new TextLayout().Arrange(words, FullSize(text, language), area, fonts).Lines.ToList();
                if (StrayTail(words, lines, language) is { } stray)
                    stranded.Add($"{row["key"]} [{language}] {stray}");
            }
        Assert.True(stranded.Count == 0, string.Join("\n", stranded));
    }

    /// <summary>
    /// Every text the scene writes into a box of its own (a panel's hint, a note on a desk, a notice, a label) leaves no stray
    /// tail, in any language.
    /// </summary>
    [Fact]
    public void NoTextOfTheSceneLeavesAStrayTail()
    {
        var (fonts, engine) = MainScene();

        var stranded = new List<string>();
        foreach (var text in engine.Scene.All<Text>())
        {
            var fit = text.Node.TryGet<FitText>() ?? text.Node.Parent?.TryGet<FitText>();
            if (text.text?.Local is not { } local || (fit is null && text.Node.Size == default))
                continue;
            var box = fit is null ? text.Node.LocalRect : new Rect(0, 0, fit.maxWidth - 2 * fit.padding.X - fit.indent, 10_000);
            foreach (var (language, code) in new[] { (Language.Korean, "ko"), (Language.English, "en"), (Language.Japanese, "ja") })
            {
                var words = local.In(language);
                var lines = new TextLayout().Arrange(words, FullSize(text, code), box, fonts).Lines.ToList();
                if (StrayTail(words, lines, code) is { } stray)
                    stranded.Add($"{text.Node.Path} [{code}] {stray}");
            }
        }
        Assert.True(stranded.Count == 0, string.Join("\n", stranded));
    }

    /// <summary>
    /// Every English text, spoken, written by the scene or kept in the text table, sets its apostrophes and quotes as curly
    /// ones, as the fonts draw them; a straight one shows on screen as a typewriter's tick.
    /// </summary>
    [Fact]
    public void EveryEnglishTextHasTypographicApostrophesAndQuotes()
    {
        var (_, engine) = MainScene();
        var english = Content.Files("dialogue", ".talk")
            .SelectMany(file => Said(Content.Text(file)).Where(said => said.Item3 == "en").Select(said => $"{file}:{said.Item1} {said.Item4}"))
            .Concat(engine.Scene.All<Text>().Where(text => text.text?.Local is not null)
                .Select(text => $"{text.Node.Path} {text.text!.Local!.English}"))
            .Concat(csvReader.Read("Language").Select(row => $"{row["key"]} {row["en"]}"));

        var straight = english.Where(line => line.AsSpan(line.IndexOf(' ')).ContainsAny('\'', '"')).ToList();
        Assert.True(straight.Count == 0, string.Join("\n", straight));
    }

    /// <summary>
    /// The first line of a wrapped text that a reader takes for a stray: a word alone as the last line of its paragraph (in
    /// Japanese, five characters or fewer), or a line that opens with one word and the punctuation that ends it, cut from the
    /// sentence above (in Japanese, four characters or fewer). A line after a line break is as it was written.
    /// </summary>
    static string? StrayTail(string text, List<string> lines, string language)
    {
        var at = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var (line, start) = (lines[i].Trim(), text.IndexOf(lines[i], at, StringComparison.Ordinal));
            at = start + lines[i].Length;
            if (i == 0 || line == "" || text[start - 1] == '\n')
                continue;
            var lastOfParagraph = text[at..].TrimStart(' ') is "" or ['\n', ..];
            var above = lines[i - 1].TrimEnd();
            var cut = !ClauseMarks.Contains(above.TrimEnd(Closers)[^1]);
            var mark = line.IndexOfAny(ClauseMarks);
            var stray = language == "ja"
                ? (lastOfParagraph && line.Length <= 5) || (cut && mark is > 0 and < 5)
                : (lastOfParagraph && !line.Contains(' ')) || (cut && mark > 0 && !line[..mark].Contains(' '));
            if (stray)
                return $"…{above}|{line}";
        }
        return null;
    }

    static readonly char[] ClauseMarks = [.. ".,;:!?…。、！？；："];

    // Quotes and brackets that close after a sentence's mark.
    static readonly char[] Closers = [.. "”’」』）)]"];

    /// <summary>
    /// A card's words fit the page they are read on at their full size, in every language: the page has no room to scroll, and
    /// its last line is the one the card was written for. An ending's story is read beside its card, and again in the album,
    /// under its title and a blank line; a memory in the album alone.
    /// </summary>
    [Theory]
    [InlineData("panel.endingCard/Page/Story", "endingStory.", null)]
    [InlineData("panel.album/Detail/Page/Ending", "endingStory.", "ending.")]
    [InlineData("panel.album/Detail/Page/Memory", "card.", null)]
    public void EveryCardsWordsFitThePageTheyAreReadOn(string page, string words, string? titles)
    {
        var (fonts, engine) = MainScene();
        var box = engine.Scene[page];
        var text = box.Get<Text>();
        var rows = csvReader.Read("Language");
        string Cell(string key, string language) => $"{rows.Single(row => $"{row["key"]}" == key)[language]}".Replace('@', '\n');

        var clipped = new List<string>();
        foreach (var key in rows.Select(row => $"{row["key"]}").Where(key => key.StartsWith(words, StringComparison.Ordinal)))
            foreach (var language in new[] { "ko", "en", "ja" })
            {
                var said = titles is null ? Cell(key, language) : $"{Cell(titles + key[words.Length..], language)}\n\n{Cell(key, language)}";
                if (new TextLayout().Arrange(said, FullSize(text, language), box.LocalRect, fonts).IsClipped)
                    clipped.Add($"{key} [{language}]");
            }
        Assert.Empty(clipped);
    }

    /// <summary>The main scene, measured with the fonts the game draws with.</summary>
    static (Fonts, Engine) MainScene()
    {
        var fonts = new Fonts();
        var engine = new Engine(VeskGame.Setup(Content) with { Fonts = fonts });
        engine.Load(VeskGame.MainScene);
        return (fonts, engine);
    }

    /// <summary>The text's own style in a language, never shrunk to fit.</summary>
    static TextStyle FullSize(Text text, string language) =>
        new(text.size, text.bold, default, language) { LineSpacing = text.lineSpacing, MinSize = text.size };

    /// <summary>Each spoken line, narration and choice, with its line number, whether it is a choice, its language and its words.</summary>
    static IEnumerable<(int, bool, string, string)> Said(string script)
    {
        var isChoice = false;
        foreach (var (number, text) in script.Split('\n').Select((text, index) => (index + 1, text.TrimEnd('\r'))))
        {
            if (Translation().Match(text) is { Success: true } translated)
                yield return (number, isChoice, translated.Groups[1].Value, translated.Groups[2].Value);
            else if (Original().Match(text) is { Success: true } original)
            {
                isChoice = original.Groups[1].Value == "*";
                yield return (number, isChoice, "en", original.Groups[2].Value);
            }
        }
    }

    [GeneratedRegex(@"^\s*(ko|ja): (.+)$")]
    private static partial Regex Translation();

    // "mabe: ...", "> ..." and "* [condition] ...", but not "at end: ..." or "speaker mabe: ...".
    [GeneratedRegex(@"^\s*(\w+:|>|\*)(?: \[[^\]]*\])? (.+)$")]
    private static partial Regex Original();
}
