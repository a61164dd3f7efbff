namespace Vesk.Platform.Tests;

public class TextLayoutTests
{
    static readonly TextStyle Fixed = new(10, false, new(0, 1), "ja") { MinSize = 10 };

    /// <summary>
    /// Lines from the game, in boxes a few letters wide. Japanese keeps katakana words, numbers with their counters and
    /// この, あの and お with their words; it ends a line where a phrase does if that leaves it well filled, and cuts a word
    /// only when nothing else fits.
    /// </summary>
    [Theory]
    [InlineData(5, "ab cd efg h", "ab cd|efg h")]
    [InlineData(5, "a\n\nb", "a||b")]
    [InlineData(5, "abcdefg", "abcde|fg")]
    [InlineData(5, "그럼 일을주세요", "그럼|일을주세요")]
    [InlineData(5, "あいうえお。か", "あいうえ|お。か")]
    [InlineData(5, "あいうえ「お」", "あいうえ|「お」")]
    [InlineData(5, "ここじゃ稼いで飲む", "ここじゃ|稼いで飲む")]
    [InlineData(10, "上へ行きたいならメイブに会え。", "上へ行きたいなら|メイブに会え。")]
    [InlineData(12, "まず礼拝堂、それからトール。", "まず礼拝堂、|それからトール。")]
    [InlineData(9, "船長はエイダ・マーシュ。", "船長は|エイダ・マーシュ。")]
    [InlineData(15, "野心か。目をつけておく。114番だ。", "野心か。目をつけておく。|114番だ。")]
    [InlineData(4, "もう十一年になる。", "もう|十一年に|なる。")]
    [InlineData(10, "上の通路の右奥の星塗り職人に", "上の通路の右奥の|星塗り職人に")]
    [InlineData(11, "気が抜けちまうよ。お使いを済ませな。", "気が抜けちまうよ。|お使いを済ませな。")]
    [InlineData(15, "こんな7を書く人だって、あの人のほかには", "こんな7を書く人だって、|あの人のほかには")]
    [InlineData(3, "ナイリクって何だ？", "ナイリ|クって|何だ？")]
    public void WrapsByEachLanguagesRules(int perLine, string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Arrange(text, Fixed, perLine * 10, 100).Lines));

    /// <summary>
    /// A word left alone on the last line of a paragraph brings others down to keep it company; not when a line break put it
    /// there, nor when that would leave the line above nearly empty. So does the end of a sentence that would start a line, a
    /// word and its punctuation, or in Japanese a few characters cut from their word, if the box has room for another line.
    /// </summary>
    [Theory]
    [InlineData("en", 10, "aaaa bbbb cc", "aaaa|bbbb cc")]
    [InlineData("en", 10, "aa bb cc dd ee ff gg", "aa bb cc|dd ee|ff gg")]
    [InlineData("en", 10, "aaaa bbbb\ncc", "aaaa bbbb|cc")]
    [InlineData("en", 10, "aaaaaaaaa b", "aaaaaaaaa|b")]
    [InlineData("ko", 7, "그럼 일을 주세요", "그럼|일을 주세요")]
    [InlineData("ja", 12, "まず礼拝堂、それからトール。", "まず礼拝堂、|それからトール。")]
    [InlineData("en", 10, "aaaa bbbb cc\nd", "aaaa|bbbb cc|d")]
    [InlineData("en", 11, "aaaa bbbb cc. dd", "aaaa|bbbb cc. dd")]
    [InlineData("en", 11, "aaaa bbbb. cc dd", "aaaa bbbb.|cc dd")]
    [InlineData("ko", 14, "번호가 나옴. 외운 뒤 파기할 것. 곧 함.", "번호가 나옴. 외운 뒤|파기할 것. 곧 함.")]
    [InlineData("ja", 11, "忘れるな：角をひとつずつ。1、3の順。", "忘れるな：|角をひとつずつ。|1、3の順。")]
    public void KeepsAStrayTailOffTheStartOfALine(string language, int perLine, string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Arrange(text, Fixed with { Language = language }, perLine * 10, 100).Lines));

    /// <summary>A box with no room for the line that a tidy wrap takes keeps the plain one, at its full size.</summary>
    [Fact]
    public void KeepsATailRatherThanShrinkTheText()
    {
        var layout = Arrange("忘れるな：角をひとつずつ。1、3の順。", Fixed, 110, 25);
        Assert.Equal(("忘れるな：角をひとつず|つ。1、3の順。", 10f), (string.Join('|', layout.Lines), layout.FontSize));
    }

    /// <summary>Ending lines at phrases would take three lines here, where the box has room for two.</summary>
    [Fact]
    public void BreaksWhereverJapaneseMayWhenPhrasesDoNotFit()
    {
        var layout = Arrange("ここじゃ稼いで飲む。", Fixed, 50, 25);
        Assert.Equal(("ここじゃ稼|いで飲む。", false), (string.Join('|', layout.Lines), layout.IsClipped));
    }

    [Fact]
    public void ShrinksToFitAndOwnsUpWhenThatIsNotEnough()
    {
        var fitted = Arrange("abcdefg", Fixed with { MinSize = 5 }, 50, 100);
        Assert.Single(fitted.Lines);
        Assert.InRange(fitted.FontSize, 6.5f, 50f / 7);
        Assert.False(fitted.IsClipped);

        var clipped = Arrange("abcd efgh ijkl", Fixed with { MinSize = 8 }, 50, 12);
        Assert.Equal((8, true), (clipped.FontSize, clipped.IsClipped));
    }

    static TextLayout Arrange(string text, TextStyle style, float width, float height) =>
        new TextLayout().Arrange(text, style, new Rect(0, 0, width, height), new SquareLetters());

    sealed class SquareLetters : IFontMetrics
    {
        public float Advance(char character, Face face) => 1;
    }
}
