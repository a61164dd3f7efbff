/*
 * Plays story scripts of the late chapters by themselves, each test on a Rehearsal opened at a
 * numbered checkpoint. A test stages the scripts it needs, puts some of their nodes into the UI's
 * fields, calls the script methods in story order and lets game time pass with Play before it
 * looks at the outcome. The scripts act over time, so the seconds given to Play belong to what is
 * tested. Outcomes are read mainly from the game index, the store and the animator states of the
 * figures.
 */
using static Vesk.Game.GameManager;

namespace Vesk.Game.Tests;

public class LateChapterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePoolGuardIsShotOnceByThePlayerOrWhenHeHesitatesByPim(bool playerFires)
    {
        var rehearsal = new Rehearsal(704);
        var pim = rehearsal.UI.Part5_1FarmFriend = rehearsal.Stage<Part5_1FarmFriend>().Node;
        var guard = rehearsal.Stage<PoolGuard>();
        // The flag starts as true, so the case in which nobody fires passes only if the script
        // itself clears it.
        rehearsal.Game.data.isShootPoolGuard = true;

        guard.KillQuest();
        guard.endConversation();
        if (playerFires)
        {
            // The second call gives the opposite answer straight away and must change nothing: the
            // flag stays true and killGuard stays at 1.
            guard.Shoot(true);
            guard.Shoot(false);
        }
        rehearsal.Play(11);

        Assert.Equal(playerFires, rehearsal.Game.data.isShootPoolGuard);
        Assert.Equal(playerFires ? 1 : 0, rehearsal.Session.Store.GetInt("killGuard"));
        Assert.Equal(playerFires ? "idle" : "gun_shooting_direct", State(pim));
        Assert.Equal("dead", State(guard.Guard2));
        Assert.Same(pim, rehearsal.Session.Engine.Dialogue.Actor);
    }

    [Fact]
    public void ErasingTheUnionsFootageTakesItsWatchwordAndOpensTheBrigHoweverOftenTheTerminalWasClosed()
    {
        var rehearsal = new Rehearsal(905);
        var hadley = rehearsal.Stage<Part5_2Hardware>();
        var panel = rehearsal.Understudy<Part5CctvGame>();
        // The panel and the terminal each carry their own isPart5_1, and both have to be false for
        // this scene.
        panel.isPart5_1 = false;
        (rehearsal.UI.Part5_2Hardware, rehearsal.UI.Part5_2CCTV) = (hadley.Node, panel.Node);
        var terminal = rehearsal.Stage<CCTV>(point => point.isPart5_1 = false);

        terminal.Click();
        // Closing the panel without an answer must hand control back, or the second click on the
        // terminal could not open it again.
        panel.Node.Hide();
        Assert.Equal(GameStatus.NOTING, rehearsal.Game.gameStatus);

        terminal.Click();
        // ToList makes the seven tiles once. Left lazy, the query would build new Text objects on
        // each pass, and tiles[^1] would not be the tile that was selected before.
        var tiles = "harborr".Select(Tile).ToList();
        tiles.ForEach(panel.SelectNumber);
        panel.SetDelete();
        rehearsal.Play(3);
        Assert.Equal(905, rehearsal.Game.GameIndex);

        // Choosing the last tile a second time takes it back, so "harborr", which left the index
        // at 905, becomes "harbor" and moves it to 906.
        panel.SelectNumber(tiles[^1]);
        panel.SetDelete();
        rehearsal.Play(3);
        Assert.Equal((906, QuestState.Success), (rehearsal.Game.GameIndex, rehearsal.Session.Store.GetQuest("CCTV_Part5_2")));
        Assert.False(hadley.Wall.IsOn);

        Text Tile(char letter) => rehearsal.Figure().AddChild("Text").Add(new Text { Value = $"{letter}" });
    }

    [Fact]
    public void TheChartChestStaysBehindWhenThePlayerLeavesInMidPush()
    {
        var rehearsal = new Rehearsal(718);
        var (renn, player) = (rehearsal.Game.Player, rehearsal.Game.playerController);
        var chest = rehearsal.Stage<wheelObject>();
        // Taken before the click, because the push makes the chest a child of the player and so
        // changes both values.
        var home = (chest.Node.Parent, chest.Node.Position);
        chest.PlayerPos.Position = renn.Position;
        // The far end is 20 units away, so the push is still going on after two seconds, when the
        // checkpoint interrupts it.
        chest.PlayerEndPos.Position = renn.Position + new System.Numerics.Vector2(20, 0);

        chest.Click();
        rehearsal.Play(2);
        Assert.Equal((renn, 0.4f), (chest.Node.Parent, player.speed));

        rehearsal.Session.Checkpoints.StartPart6_Hallway3(true);
        rehearsal.Play(3);
        Assert.Equal(home, (chest.Node.Parent, chest.Node.Position));
        // The push had lowered the speed to 0.4, so leaving must restore the player's movement as
        // well as the chest.
        Assert.Equal((2.5f, false, false), (player.speed, player.isFlip, player.isOnlyleft));
    }

    /// <summary>
    /// Checkpoints below 900 belong to one route and those above to the other. At 717 the outcome
    /// depends on isSave: 718 when it is true, 717 again when it is not. At 915 the countdown leads
    /// back to 914.
    /// </summary>
    [Theory]
    [InlineData(717, true, 718)]
    [InlineData(717, false, 717)]
    [InlineData(915, false, 914)]
    public void TheCountdownEndsOnlyTheSceneOfTheRouteBeingPlayed(int checkpoint, bool getsAway, int next)
    {
        var rehearsal = new Rehearsal(checkpoint);
        var timer = rehearsal.Understudy<BoomTimer>();
        rehearsal.UI.BoomTimer = timer.Node;
        // Both routes' leaders are staged in each case, so that the countdown could set off the
        // wrong one and be caught at it.
        var (aubel, hadley) = StageLeaders(rehearsal);
        aubel.isSave = getsAway;
        rehearsal.Game.SteelRoomEvent = true;
        aubel.Campos.SetParent(rehearsal.Game.Player);
        aubel.Campos.LocalPosition = default;
        var guard = hadley.HallwayGuard[0];
        guard.Get<FollowObject>().FollowTarget = rehearsal.Figure();
        // The target stands 2 units off, which gives the guard a distance to run once he is told
        // to follow.
        guard.Get<FollowObject>().FollowTarget!.Position += new System.Numerics.Vector2(2, 0);

        timer.Node.Show();
        timer.StartTImer();
        rehearsal.Play(5.1f);
        // Both sides are compared as booleans, so this also demands that the explosion has not
        // started when the checkpoint is 915.
        Assert.Equal(checkpoint < 900, aubel.boomBG.State == "boom_start");
        guard.SetFollowing(true);
        rehearsal.Play(0.2f);
        Assert.Equal(checkpoint > 900, State(guard) == "run");

        rehearsal.Play(10);
        Assert.Equal(next, rehearsal.Game.GameIndex);
        // Only the retry at 717 clears the flag; after 718 and 914 it is still set.
        Assert.Equal(next != 717, rehearsal.Game.SteelRoomEvent);
    }

    [Theory]
    [InlineData(true, 100, "dead")]
    [InlineData(false, 300, "moveIdle")]
    public void TheUnionsVerdictOnTheStewardsIsTheFirstAnswerGiven(bool shoots, int count, string stewardsState)
    {
        var rehearsal = new Rehearsal(919);
        var (_, hadley) = StageLeaders(rehearsal);
        var room = rehearsal.UI.BossRoomEvent6_2 = rehearsal.Stage<BossRoom_EventPart6_2>();

        hadley.SetEnding();
        hadley.EndConversation();
        hadley.isKillLeader(shoots);
        // The opposite answer follows at once and must be ignored, or shooting would end with a
        // count of 300 instead of 100.
        hadley.isKillLeader(!shoots);
        hadley.MoveLeaderStart();
        rehearsal.Play(7);

        Assert.Equal(count, rehearsal.Session.Store.GetInt("Part5_2EventCount"));
        Assert.Equal((stewardsState, stewardsState), (State(room.Boss_1), State(room.Boss_2)));
    }

    static (Part6Cult Aubel, Part6_2Hardware Hadley) StageLeaders(Rehearsal rehearsal)
    {
        var ui = rehearsal.UI;
        var aubel = rehearsal.Stage<Part6Cult>();
        // Rehearsal makes no dummies for the entries of a list, so the guard is added by hand, and
        // this happens before the script is switched on.
        var hadley = rehearsal.Stage<Part6_2Hardware>(script => script.HallwayGuard.Add(rehearsal.Figure()));
        (ui.Part6_Cult, ui.Part6_Ememy, ui.Part6_1FarmFriend) = (aubel.Node, rehearsal.Figure(), rehearsal.Stage<Part6FamerFriend>().Node);
        (ui.Part6_2Hardware, ui.Part6_2LamptownManager) = (hadley.Node, rehearsal.Figure());
        return (aubel, hadley);
    }

    static string State(Node figure) => figure.Get<Animator>().State;
}
