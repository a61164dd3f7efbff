namespace Vesk.Story.Tests;

/// <summary>Each ending, walked from a new game, in each of the three languages and with both mouse (even seeds) and keys (odd).</summary>
public sealed class EndingWalkTests
{
    [Theory]
    [InlineData(EndingType.EscapeFail, 1, "ko")]
    [InlineData(EndingType.EscapeSuccess, 2, "en")]
    [InlineData(EndingType.revolutionary_army_Kill, 3, "ja")]
    [InlineData(EndingType.revolutionary_army, 4, "ko")]
    [InlineData(EndingType.headmaster_kill, 5, "en")]
    [InlineData(EndingType.headmaster, 6, "ja")]
    [InlineData(EndingType.hidden, 7, "ko")]
    public void Each_ending_is_reached_from_a_new_game(EndingType ending, int seed, string language)
    {
        var p = Player.Start(Story.Content, null, seed, language);
        p.Goal = ending;

        p.Walk();

        Assert.Equal([(int)ending], p.Data.EndingList.Index().Where(entry => entry.Item == 1).Select(entry => entry.Index));
        Assert.Equal(Localisation.FromCode(language), p.Engine.Language.Current);
        Assert.Equal(0, p.Arrivals[0].Checkpoint);
    }
}
