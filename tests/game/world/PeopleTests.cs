namespace Vesk.Game.Tests;

public class PeopleTests
{
    [Fact]
    public void A_talk_holds_the_player_until_it_ends_and_its_last_key_does_not_start_it_again()
    {
        var yard = new Yard("{ use: person, at: [3, 0], look: mabe, talk: YardChat }");
        var button = yard["ui.talk"];
        Assert.False(button.IsOn);
        yard.Hold(1, Key.Right);
        yard.Wait(0.5f);
        yard.Press(Key.E);
        Assert.Equal((true, false), (yard.Dialogue.IsActive, button.IsOn));

        var place = yard.Place;
        yard.Hold(3, Key.Right);
        Assert.Equal(place, yard.Place);

        yard.Press(Key.E);
        yard.Wait(0.5f);
        Assert.Equal((false, true, GameStatus.NOTING), (yard.Dialogue.IsActive, button.IsOn, yard.Game.gameStatus));
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Pressing_on_past_the_end_of_a_talk_does_not_start_it_again_until_the_player_has_stopped(Key key)
    {
        var yard = new Yard("{ use: person, at: [1, 0], look: mabe, talk: YardChat }");
        var starts = 0;
        yard.Dialogue.Started += _ => starts++;
        yard.Press(Key.E);
        for (var press = 0; press < 12; press++)
            yard.Press(key);
        Assert.Equal((1, false, false), (starts, yard.Dialogue.IsActive, yard["ui.talk"].IsOn));

        yard.Wait(0.6f);
        Assert.True(yard["ui.talk"].IsOn);
        yard.Press(key);
        Assert.Equal((2, true), (starts, yard.Dialogue.IsActive));
    }

    /// <summary>Where Renn stands once a talk has begun, with someone standing at <paramref name="talker"/> in a room from -10 to 10.</summary>
    [Theory]
    [InlineData(2.8f, 3f, 1.9f)] // walked into him from the left: a step back to the left
    [InlineData(3.4f, 3f, 4.1f)] // from the right
    [InlineData(3f, 3f, 4.1f)] // right on top of him: the side he turns to
    [InlineData(-9.3f, -9.3f, -8.2f)] // at the end of the room: the other side
    [InlineData(1.5f, 3f, 1.5f)] // far enough apart already: he stays
    [InlineData(-6.2f, -6f, -4.9f, -7.2f)] // a wall well inside the room behind him: the other side, not into the wall
    [InlineData(-6.2f, -6f, -6.2f, -7.2f, -4.6f)] // walls close on both sides: he stays
    public void He_steps_back_from_someone_he_has_walked_into_and_faces_them(float renn, float talker, float expected, params float[] walls)
    {
        var yard = new Yard([$"{{ use: person, at: [{talker}, 0], area: [-1.6, 0, 1.6, 2.2], look: mabe, talk: YardChat }}",
            .. walls.Select(wall => $"{{ use: wall, at: [{wall}, 0] }}")]);
        yard.StandAt(renn);

        yard.Press(Key.E);
        yard.Wait(1);

        Assert.True(yard.Dialogue.IsActive);
        Assert.Equal(expected, yard.Place.X, 0.02f);
        if (expected != renn)
            Assert.Equal(talker < expected ? 4 : -4, yard.Game.Player.LocalScale.X);
    }

    /// <summary>
    /// Renn runs up to someone at 3 and stops on him, without a word: he steps back out of him, but no further than keeps him in the
    /// area where the talk button shows, which reaches <paramref name="reach"/> either side, and not at all if that is too near.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.9f)]
    [InlineData(0.6f, 2.1f)]
    [InlineData(0.4f, 2.95f)]
    public void Stopping_on_someone_he_steps_out_of_him_where_he_keeps_the_talk(float reach, float expected)
    {
        var yard = new Yard($"{{ use: person, at: [3, 0], area: [-{reach}, 0, {reach}, 2.2], look: mabe, talk: YardChat }}");
        while (yard.Place.X < 2.9f)
            yard.Hold(Clock.FrameSeconds, Key.Right);
        yard.Wait(1.5f);

        Assert.Equal(expected, yard.Place.X, 0.08f);
        Assert.True(yard["ui.talk"].IsOn);
    }

    public enum Start { Button, ZoneWithSpeaker, ZoneAlone, StoryWithActor, StoryAlone }

    /// <summary>
    /// Renn on top of someone, at 2.8 with him at 3, as a conversation begins in each of the ways a conversation begins: he steps back
    /// to the left all the same.
    /// </summary>
    [Theory]
    [InlineData(Start.Button)]
    [InlineData(Start.ZoneWithSpeaker)]
    [InlineData(Start.ZoneAlone)]
    [InlineData(Start.StoryWithActor)]
    [InlineData(Start.StoryAlone)]
    public void However_a_talk_begins_he_steps_back_from_someone_he_stands_on(Start start)
    {
        const string talks = """
            == YardAside
            mabe: Not now.
              ko: 지금은 안 돼.
              ja: 今はだめ。
            """;
        var yard = Yard.WithTalks(talks,
            "{ use: person, id: talker, at: [3, 0], area: [-1.6, 0, 1.6, 2.2], look: mabe, talk: YardChat }",
            start switch
            {
                Start.ZoneWithSpeaker => "{ use: zone, at: [2.5, 0], area: [-0.6, 0, 0.6, 2.2], TalkCue: { speaker: \"#talker\" } }",
                Start.ZoneAlone => "{ use: spot, at: [2.5, 0], area: [-0.6, 0, 0.6, 2.2], DialogueTrigger: { conversation: YardAside }, TirggerStartConversation: { systemTrigger: . } }",
                _ => "{ use: marker }",
            });
        yard.StandAt(start is Start.ZoneWithSpeaker or Start.ZoneAlone ? -3 : 2.8f);
        if (start is Start.ZoneWithSpeaker or Start.ZoneAlone)
            yard.StandAt(2.8f);
        if (start == Start.Button)
            yard.Press(Key.E);
        if (start == Start.StoryWithActor)
            yard["talker"].StartOwnConversation();
        if (start == Start.StoryAlone)
            yard.Dialogue.Start("YardAside");
        yard.Wait(1);

        Assert.True(yard.Dialogue.IsActive);
        Assert.Equal(1.9f, yard.Place.X, 0.02f);
        Assert.Equal(-4, yard.Game.Player.LocalScale.X);
    }

    /// <summary>
    /// Renn at 3.4 on someone at 3, who would step back to 4.1 on his right, or to 1.9 on his left if the right will not do. He steps
    /// nowhere that matters to the game: off the end of a gallery, into a door's area, beside someone else, or back from where a scene
    /// has put him.
    /// </summary>
    [Theory]
    [InlineData("{ use: floor, at: [0, 3], left: 1, right: 3.8 }", 1.9f, 3)] // a gallery that ends on his right
    [InlineData("{ use: spot, at: [4.6, 0] }", 1.9f)] // a door's area on his right
    [InlineData("{ use: spot, at: [4.6, 0] }|{ use: spot, at: [1.2, 0] }", 3.4f)] // and one on his left
    [InlineData("{ use: extra, at: [4.6, 0], look: mabe }", 1.9f)] // someone standing on his right
    [InlineData("placed", -2f)] // a scene that puts him elsewhere once the talk has begun
    public void His_step_back_takes_him_nowhere_that_matters(string around, float expected, float floor = 0)
    {
        var yard = new Yard([$"{{ use: person, id: talker, at: [3, {floor}], area: [-1.6, 0, 1.6, 2.2], look: mabe, talk: YardChat }}",
            .. around.Split('|').Where(thing => thing.StartsWith('{'))]);
        yard.Game.Player.Position = yard["testYard"].Position + new Vector2(3.4f, floor);
        yard.Wait(0.5f);

        yard.Press(Key.E);
        if (around == "placed")
            yard.Game.Player.Position = yard["testYard"].Position + new Vector2(-2, 0);
        yard.Wait(2);

        Assert.True(yard.Dialogue.IsActive);
        Assert.Equal(expected, yard.Place.X, 0.02f);
        Assert.Equal(floor, yard.Place.Y, 0.05f);
    }

    [Fact]
    public void Leaving_one_neighbour_does_not_take_the_button_from_the_next()
    {
        var yard = new Yard(
            "{ use: person, look: osk, talk: YardChat }",
            "{ use: person, id: next, at: [2, 0], look: mabe, talk: YardChat }");
        yard.Hold(1, Key.Right);
        yard.Wait(0.5f);
        yard.Press(Key.E);
        Assert.Equal(yard["next/NPCController"], yard.Dialogue.Actor);
    }

    [Fact]
    public void Leaving_a_neighbour_gives_the_button_back_to_the_one_still_beside_the_player()
    {
        var yard = new Yard(
            "{ use: person, id: first, look: osk, talk: YardChat }",
            "{ use: person, id: next, at: [1.2, 0], look: mabe, talk: YardChat }");
        yard.StandAt(-0.8f);
        yard.StandAt(0.8f);
        Assert.Equal(yard["next/NPCController"], yard["ui.talk"].Get<UiTargetManager>().WorldObject);

        yard.StandAt(-0.8f);
        yard.Press(Key.E);

        Assert.Equal(yard["first/NPCController"], yard.Dialogue.Actor);
    }

    [Fact]
    public void Of_two_neighbours_the_nearer_gets_the_button_whoever_was_come_up_to_last()
    {
        var yard = new Yard(
            "{ use: person, id: first, look: osk, talk: YardChat }",
            "{ use: person, id: next, at: [1.2, 0], look: mabe, talk: YardChat }");
        yard.StandAt(-0.8f);
        yard.StandAt(0.4f);

        yard.Press(Key.E);

        Assert.Equal(yard["first/NPCController"], yard.Dialogue.Actor);
    }

    [Fact]
    public void A_companion_keeps_up_stops_short_and_announces_his_arrival_once()
    {
        var yard = new Yard("{ use: companion, id: friend, at: [-8, 0], look: pim, talk: YardChat }");
        var follower = yard["friend"].Get<FollowObject>();
        var arrivals = 0;
        follower.onDistanceZeroEventHandler += () => arrivals++;
        follower.SetFollow(true);
        yard.Wait(2);
        Assert.Equal(-1.5f, yard["friend"].LocalPosition.X, 0.03f);
        Assert.Equal((1, -4), (arrivals, yard["friend"].LocalScale.X));
    }

    /// <summary>
    /// Renn turns back into the companion who has caught up with him, and stops on him, or just short of him: the companion steps
    /// out from under him to his own side, and turns to him.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(-0.5f)] // a little past him
    public void A_companion_that_Renn_stops_on_steps_out_from_under_him(float short_)
    {
        var yard = new Yard("{ use: companion, id: friend, at: [-1.5, 0], look: pim, talk: YardChat }");
        var friend = yard["friend"];
        friend.Get<FollowObject>().SetFollow(true);
        yard.Hold(1, Key.Right);
        yard.Wait(2);
        var stop = friend.Position.X + short_;
        while (yard.Game.Player.Position.X > stop)
            yard.Hold(Clock.FrameSeconds, Key.Left);
        yard.Wait(2);

        var side = short_ > 0 ? -1 : 1;
        Assert.InRange((friend.Position.X - yard.Game.Player.Position.X) * side, 0.85f, 1.5f);
        Assert.Equal(side * 4, friend.LocalScale.X);
    }

    /// <summary>A companion who has stopped on someone who stands there: walking up to them both, Renn can talk to that one.</summary>
    [Theory]
    [InlineData(1.9f)]
    [InlineData(2.1f)]
    public void One_who_stands_still_gets_the_button_from_a_companion_standing_as_near(float companion)
    {
        var yard = new Yard(
            $"{{ use: companion, id: friend, at: [{companion}, 0], look: pim, talk: YardChat, FollowObject: {{ Margin: 3 }} }}",
            "{ use: person, id: still, at: [2, 0], look: mabe, talk: YardChat }");
        yard["friend"].Get<FollowObject>().SetFollow(true);
        while (yard.Place.X < 2)
            yard.Hold(Clock.FrameSeconds, Key.Right);
        yard.Wait(0.5f);

        Assert.Equal(yard["still/NPCController"], yard["ui.talk"].Get<UiTargetManager>().WorldObject);
    }

    /// <summary>
    /// Renn walks back past his file, far enough that the last of it need not move, then turns again and stops: the first, who
    /// followed him both ways, comes to rest where another already stands.
    /// </summary>
    [Theory]
    [InlineData(-1.1f)]
    [InlineData(-0.9f)]
    [InlineData(-1.3f)]
    public void A_file_that_the_player_turns_back_through_does_not_gather_on_one_spot_and_each_can_be_talked_to(float stop)
    {
        string[] names = ["first", "second", "third"];
        var yard = new Yard([.. names.Select((name, i) =>
            $"{{ use: companion, id: {name}, at: [{-1.3f - 1.1f * i}, 0], look: pim, talk: YardChat, FollowObject: {{ Margin: {1.3f + 1.1f * i}, isSetMargin: false }} }}")]);
        foreach (var name in names)
            yard[name].Get<FollowObject>().SetFollow(true);
        while (yard.Place.X > -4.8f)
            yard.Hold(Clock.FrameSeconds, Key.Left);
        while (yard.Place.X < stop)
            yard.Hold(Clock.FrameSeconds, Key.Right);
        yard.Wait(4);

        var places = names.Select(name => yard[name].Position.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.85f, $"two stand at {pair.First:0.00} and {pair.Second:0.00}"));
        foreach (var name in names)
        {
            yard.Game.Player.Position = yard[name].Position;
            yard.Wait(0.2f);
            Assert.Equal((true, yard[$"{name}/NPCController"]), (yard["ui.talk"].IsOn, yard["ui.talk"].Get<UiTargetManager>().WorldObject));
        }
    }

    [Fact]
    public void A_path_walker_hidden_before_his_first_frame_stays_where_he_belongs()
    {
        var yard = new Yard("{ use: pathWalker, id: hand, off: true, at: [4, 0], look: worker, points: [[3, 0], [0, 0]] }");
        var hand = yard["hand"];
        hand.Show();
        hand.Hide();
        hand.Show();
        yard.Wait(2);
        Assert.Equal(0, Vector2.Distance(new(6, 0), hand.LocalPosition), 0.03f);
    }

    [Fact]
    public void A_customer_whose_drink_was_abandoned_is_not_served_with_the_next()
    {
        var yard = new Yard(
            "{ id: bar, off: true, JuiceGameController: { HintObject: Card, buttonList: [], OrderList: [] }, children: [{ name: Card }] }");
        yard.UI.JuiceGamePanel = yard["bar"];
        var bar = yard["bar"].Get<JuiceGameController>();
        var served = new List<string>();
        JuiceOrder.Place(yard.UI, () => served.Add("first"));
        yard.UI.JuiceGamePanel.Hide();
        yard.Wait(0.1f);
        JuiceOrder.Place(yard.UI, () => served.Add("second"));

        int[][] recipes = [[1, 4, 5], [1, 2, 3], [2, 3, 6], [4, 5, 6]];
        Array.ForEach(recipes[bar.orderCount], bar.SetItem);
        bar.CompleteCheck();
        Assert.Equal(["second"], served);
    }
}
