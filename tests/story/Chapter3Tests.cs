/*
 * Plays the third chapter through a scripted player and presses on the moments where timing
 * matters: a dream cut short, one very long frame, a lever pulled twice, a panel closed half done
 * and a slingshot put away mid draw. A test brings the game to that moment, interrupts it, lets
 * time pass, and checks that nothing was paid twice or too early. Several then play the leg to its
 * end, to show that the story is not stuck.
 */
namespace Vesk.Story.Tests;

/// <summary>Sky Town, from Rusk's first quota to the gate out after the fire.</summary>
public sealed class Chapter3Tests
{
    [Fact]
    public void Sky_Town_is_walked_and_resumed()
    {
        var walker = Story.WalkAndResume(25, 34);

        Assert.Equal(Enumerable.Range(25, 10), walker.Arrivals.Select(arrival => arrival.Checkpoint));
        Assert.Equal((1, 1), (walker.Data.memoryCard_4, walker.Quests.Part3_MainAccessCard));
        Assert.False(walker.Game.playerController.isPlayWagon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Waking_from_the_dream_puts_Renn_and_the_camera_back_by_his_bunk(bool runsToTheEnd)
    {
        var p = Story.At(28).TalkTo("bunkhouse.bunk", "dream");
        if (runsToTheEnd)
            p.RunTheDream();
        else
            p.AwaitPanel("panel.dream").Wait(6).Tap("panel.dream/Wake").Settle();

        Assert.False(p["dream"].IsOn || p["panel.dream"].IsOn);
        Assert.Equal(GameManager.RoomPosition.Domitory, p.Game.roomPosition);
        Assert.True(Vector2.Distance(p["bunkhouse.bedside"].Position, p.Position) < 0.5f);
        Assert.Equal(p.Game.Player, p.Game.followCamera.target);
        Assert.True(p.IsFree);
        Assert.Equal(29, p.PlayLeg().Checkpoint);
    }

    [Fact]
    public void A_long_frame_cannot_carry_the_beach_past_its_end()
    {
        var p = Story.At(28).TalkTo("bunkhouse.bunk", "dream").AwaitPanel("panel.dream");
        var beach = p.The<RepeatSprite>();
        // The beach's X falls towards 0. Stopping just short of the end gives the single frame of
        // 3 seconds room to overshoot, so X must be held at exactly 0.
        p.Until(() => beach.Node.LocalPosition.X < 2, "run until the hill is near", seconds: 70);

        p.Engine.Step(seconds: 3);

        Assert.True(beach.bEnd);
        Assert.Equal(0, beach.Node.LocalPosition.X);
        Assert.False(p.Wait(1).Game.playerController.GetRun());
    }

    [Fact]
    public void A_second_pull_of_the_lever_while_the_lock_opens_pays_once()
    {
        var p = Story.At(31).Use("farmOffice.ringLock").AlignTheRings();
        var payments = 0;
        p.The<RoundPlusGameController>().OnFindEventHandler += () => payments++;

        // The second Enter follows at once and the third 0.3 seconds later, so both come while the
        // first is still opening the lock.
        p.Press(Key.Enter).Press(Key.Enter).Wait(0.3f).Press(Key.Enter).Settle();

        Assert.Equal((1, 1), (payments, p.Quests.SteelLeverCount));
        Assert.True(p.IsFree);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_lamp_lock_opens_however_a_cracked_lamp_scrambled_it(int seed)
    {
        var p = Story.At(31, seed).Use("shed.locker").AwaitPanel("panel.locker");
        var lamps = p.The<ButtonGameManger>().buttonGameControllers;
        // Three lamps that work are tapped, then a disabled one. First picks that one before the
        // loop starts, while Where reads bDisable lamp by lamp as the loop goes on.
        foreach (var lamp in lamps.Where(lamp => !lamp.bDisable).Take(3).Append(lamps.First(lamp => lamp.bDisable)))
            p.Tap(lamp).Wait(0.2f);

        Assert.Equal(1, p.LightTheLamps().Quests.WarehouseKeyCount);
    }

    [Theory]
    [InlineData(26, "fruit")]
    [InlineData(29, "plot")]
    [InlineData(31, "locker")]
    [InlineData(31, "rings")]
    [InlineData(33, "ruskCabinet")]
    public void A_panel_closed_half_done_gives_nothing_and_can_be_done_again(int checkpoint, string panel)
    {
        var p = Story.At(checkpoint);
        // Read before HalfDo runs, so anything given while the panel is being worked counts as
        // well.
        var before = Rewards(p);
        HalfDo[panel](p);

        // Then longer than a plot takes to sow, in case the work goes on behind the closed panel.
        p.AwaitPanel($"panel.{panel}").Press(Key.Escape).Settle().Wait(16);

        Assert.True(p.IsFree);
        Assert.Equal((checkpoint, before), (p.Checkpoint, Rewards(p)));
        Assert.True(p.PlayLeg().Checkpoint > checkpoint);

        static int Rewards(Player p) => p.Quests.fruitCount + p.Store.GetInt("fullTimeFamerQuestItme_2") + p.Quests.WarehouseKeyCount
            + p.Quests.SteelLeverCount + p.Quests.Part3_MainAccessCard;
    }

    /// <summary>
    /// The keys are the names in InlineData and also the ends of the panel ids, as in panel.fruit,
    /// so the three must agree. An entry opens its panel and stops before the action that would
    /// pay: the rings, for example, are aligned but the lever is not pulled.
    /// </summary>
    static readonly Dictionary<string, Action<Player>> HalfDo = new()
    {
        ["fruit"] = p =>
        {
            var trees = p.GoTo("orchard")["orchard.trees"].Children;
            // A tree counts as ripe while its collider is enabled. The tree is picked after the
            // wait, since the test does not know which will ripen first.
            p.Until(() => trees.Any(IsRipe), "wait for an apple").Use(trees.First(IsRipe)).AwaitPanel("panel.fruit");
            p.Work(Key.E).Wait(0.25f).Work(Key.E).Wait(0.25f).Work(Key.E);

            static bool IsRipe(Node tree) => tree.Get<Collider>().Enabled;
        },
        ["plot"] = p => p.Use(p["fields.plots"].Children[0]).AwaitPanel("panel.plot").Work(Key.E).Wait(6),
        ["locker"] = p => p.Use("shed.locker").AwaitPanel("panel.locker").Tap(p.The<ButtonGameManger>().buttonGameControllers[0]),
        ["rings"] = p => p.Use("farmOffice.ringLock").AlignTheRings(),
        ["ruskCabinet"] = p => p.Follow(() => p["ui.joystick"].IsLive, "watch the broadcast").Settle()
            .Use("rusksRoom.cabinet").AwaitPanel("panel.ruskCabinet").Type("5863"),
    };

    [Fact]
    public void Putting_the_slingshot_away_mid_draw_shows_the_cursor_and_shoots_nothing()
    {
        var p = Story.At(32).TalkTo("storehouse.pim").TakeAim();
        var (sling, camera) = (p.The<SlingShot>(), p.Engine.Camera!);

        var drawn = sling.ReleasePointTransform.Position + new Vector2(1.5f, -1);
        // The pointer works in canvas coordinates, so world positions go through the camera. The
        // handle is drawn to 1.5 right of the release point and 1 below it.
        p.Grab(camera.WorldToCanvas(sling.DragHandle.Node.Position)).MoveTo(camera.WorldToCanvas(drawn));
        Assert.True(p.Engine.Host.IsCursorHidden);

        p.Press(Key.Escape);
        Assert.False(sling.Node.IsOn || p.Engine.Host.IsCursorHidden);

        // The pointer is let go only after Escape, and the five seconds give a stray shot time to
        // land and move the quest on.
        p.Release().Wait(5);
        Assert.Equal((32, QuestState.Active), (p.Checkpoint, p.Quests.FireQuest));
        Assert.True(p.IsFree);
        Assert.Equal(33, p.PlayLeg().Checkpoint);
    }
}
