/*
 * Checks that one crawling or wall step moves the player 0.5 units towards positive X, give or
 * take 0.03, and ends in the idle pose it began in.
 */
namespace Vesk.Game.Tests;

public class PlayerClipTests
{
    [Theory]
    [InlineData("crawl_idle")]
    [InlineData("edge_idle")]
    public void OneCreepingStepCoversHalfAUnitAndStops(string pose)
    {
        var session = new Session().Play(6);
        var player = session.The<PlayerController>();
        var start = player.Node.Position.X;
        player.animator.Play(pose);
        if (pose == "crawl_idle")
            player.SetMoveCrawl();
        else
            player.SetWallmove();
        session.Play(2);

        Assert.Equal(0.5f, player.Node.Position.X - start, 0.03f);
        Assert.Equal(pose, player.animator.State);
    }
}
