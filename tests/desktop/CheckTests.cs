/*
 * Runs the content check on the game's real content, which must give no faults, and on a small
 * broken fixture, whose faults must be reported at known lines.
 */
using Vesk.Game;

namespace Vesk.Tools.Tests;

public class CheckTests
{
    [Fact]
    public void TheGamesContentHasNoFaults() => Assert.Empty(FaultsIn(VeskGame.Setup(new ContentLibrary(ContentLibrary.FindFolder()))));

    [Fact]
    public void FaultsInScenesAndPicturesAreAllListedWithTheirLines()
    {
        var faults = FaultsIn(Fixture.Setup(
            "- { Sprite: { picture: missing } }",
            ("art/torn.svg", "<svg>\n<g>\n</svg>"),
            ("art/wrong.svg", "<svg xmlns='http://www.w3.org/2000/svg'>\n<g id='a'/>\n<g id='a'/>\n<rect fill='url(#b)'/></svg>")));
        Assert.Equal(
            [$"{Fixture.SceneFile}:1", "art/torn.svg:3", "art/wrong.svg:3", "art/wrong.svg:4"],
            faults.Select(f => f.Source.ToString()));
    }

    static IReadOnlyList<Fault> FaultsIn(EngineSetup setup)
    {
        var faults = new Faults();
        Check.Inspect(setup, faults);
        return faults.All;
    }
}
