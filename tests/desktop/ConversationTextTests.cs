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
    /// A spoken line that wraps in its box does not leave one word alone on its second line, where it reads as a line dropped
    /// by mistake: in Japanese, five characters or fewer. The layout brings a word down to keep it company where that fits.
    /// </summary>
    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void NoSpokenLineLeavesAWordAloneOnItsLastLine(string language)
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
                var last = lines[^1].Trim();
                if (lines.Count > 1 && (language == "ja" ? last.Length <= 5 : !last.Contains(' ')))
                    stranded.Add($"{file}:{number} …{last}");
            }
        Assert.Empty(stranded);
    }

    /// <summary>
    /// A quest note that wraps does not leave a lone word on its last line, where it reads as a line dropped by mistake: in
    /// English and Korean that is one word, in Japanese, which breaks between any two characters, five characters or fewer.
    /// </summary>
    [Fact]
    public void NoQuestNoteLeavesAWordAloneOnItsLastLine()
    {
        var (fonts, engine) = MainScene();
        var note = engine.Scene["panel.quest/Card/Note"];
        var text = note.Get<Text>();
        var fit = note.Get<FitText>();
        var box = new Rect(0, 0, fit.maxWidth - 2 * fit.padding.X, 10_000);

        var stranded = new List<string>();
        foreach (var row in csvReader.Read("Language").Where(row => $"{row["key"]}".StartsWith("detail.", StringComparison.Ordinal)))
            foreach (var language in new[] { "ko", "en", "ja" })
            {
                var lines = new TextLayout().Arrange($"{row[language]}".Replace('@', '\n'), FullSize(text, language), box, fonts).Lines.ToList();
                var last = lines[^1].Trim();
                var alone = language == "ja" ? last.Length <= 5 : !last.Contains(' ');
                if (lines.Count > 1 && alone)
                    stranded.Add($"{row["key"]} [{language}] …{last}");
            }
        Assert.Empty(stranded);
    }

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
