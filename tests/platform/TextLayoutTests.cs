namespace Vesk.Platform.Tests;

public class TextLayoutTests
{
    static readonly TextStyle Fixed = new(10, false, new(0, 1), "ja") { MinSize = 10 };

    [Theory]
    [InlineData("ab cd efg h", "ab cd|efg h")]
    [InlineData("a\n\nb", "a||b")]
    [InlineData("abcdefg", "abcde|fg")]
    [InlineData("그럼 일을주세요", "그럼|일을주세요")]
    [InlineData("ここじゃ稼いで飲む", "ここじゃ稼|いで飲む")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    public void WrapsByEachLanguagesRules(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Arrange(text, Fixed, 50, 100).Lines));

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
