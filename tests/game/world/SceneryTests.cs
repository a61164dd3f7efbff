/*
 * Tries small scene components and camera moves one at a time, in three settings. SceneryTests
 * builds a bare engine from a few lines of scene text through Stage and advances it with Play or
 * Step. SpareYardTests puts its pieces into a Yard, inside the running game, and SpareCameraTests
 * calls the GameManager's camera methods in a session started with Session.At(13). A test sets up
 * its objects, lets game time pass and reads their fields, so an expected number often depends on
 * how long was played before it.
 */
namespace Vesk.Game.Tests;

/// <summary>The small scene components that no room of the story uses yet, each on a scene of a few lines.</summary>
public class SceneryTests
{
    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    sealed class Hand : IGyroscope
    {
        public bool Enabled { get; set; }
        public Vector3 RotationRate { get; set; }
        public Vector3 UnbiasedRotationRate { get; set; }
    }

    /// <summary>A game of the scene "Stage", with the game's pictures and sounds at hand.</summary>
    static Engine Stage(string scene, HostServices? host = null, params (string Path, string Text)[] more)
    {
        // The scene text and any further files form a library laid over the shared Content. The
        // folder name, Stage, is the name that Load asks for below.
        var content = new ContentLibrary([("scenes/Stage/stage.yaml", scene), .. more], Content);
        var engine = new Engine(VeskGame.Setup(content) with { Strict = true, Host = host ?? new() });
        engine.Load("Stage");
        return engine;
    }

    static void Play(Engine engine, float seconds)
    {
        // Rounded to whole frames, because a float quotient of 6.0001 would otherwise run a
        // seventh step. Less than half a frame runs none.
        for (var frames = MathF.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
            engine.Step();
    }

    /// <summary>
    /// The fifth row's largest rate is 0.6 and the fourth's is 1, yet the fifth reads 종료 and the
    /// fourth 주의, so the warning does not rest on the largest rate alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, "안정 !", "#00ff00")]
    [InlineData(0.05f, -0.06f, 0f, "안정 !", "#00ff00")]
    [InlineData(0.5f, 0f, -0.3f, "주의 !", "#ff0000")]
    [InlineData(0f, 1f, 0f, "주의 !", "#ff0000")]
    [InlineData(0.6f, -0.6f, 0f, "종료 !", "#000000")]
    public void The_gyroscope_screen_reads_how_steadily_the_device_is_held(float x, float y, float z, string warning, string colour)
    {
        // The two rates differ so that a mix-up shows: RotationRate decides the warning and
        // ResultText, UnbiasedRotationRate fills InfoText and turns the target.
        var hand = new Hand { RotationRate = new(x, y, z), UnbiasedRotationRate = new(0.25f, 0.5f, 2) };
        var engine = Stage("""
            - id: screen
              Canvas: {}
              GyroscopeController: { target: Target, InfoText: Info, ResultText: Result, WarningText: Warning, WarningImage: Sign }
              children:
                - { name: Target }
                - { name: Info, Text: {} }
                - { name: Result, Text: {} }
                - { name: Warning, Text: {} }
                - { name: Sign, Image: { color: "#ffffff80" } }
            """, new() { Gyroscope = hand });
        var screen = engine.Scene.First<GyroscopeController>()!;
        // Kept as a baseline, so that the last check measures what a single step adds: the
        // unbiased z rate, 2.
        var turned = screen.target.LocalAngle;
        engine.Step();

        Assert.True(hand.Enabled);
        Assert.Equal((warning, Color.Parse(colour)!.Value), (screen.WarningText.Value, screen.WarningImage.color));
        Assert.Equal("x: 0.25\ny: 0.5\nz: 2", screen.InfoText.Value);
        Assert.Equal($"({x:F1}, {y:F1}, {z:F1})", screen.ResultText.Value);
        Assert.Equal(2, screen.target.LocalAngle - turned, 0.001f);
    }

    [Fact]
    public void The_gyroscope_screen_without_a_gyroscope_reads_as_held_still()
    {
        // No host is passed, so Stage falls back on a default HostServices. InfoText and
        // ResultText can share one object here because the warning is the one text checked.
        var engine = Stage("""
            - id: screen
              Canvas: {}
              GyroscopeController: { target: ., InfoText: Info, ResultText: Info, WarningText: Warning, WarningImage: Sign }
              children: [{ name: Info, Text: {} }, { name: Warning, Text: {} }, { name: Sign, Image: {} }]
            """);
        engine.Step();
        Assert.Equal("안정 !", engine.Scene.First<GyroscopeController>()!.WarningText.Value);
    }

    const string Intro = """
        - id: intro
          IntrolController: { Logo: Logo }
          children: [{ name: Logo, off: true }]
        """;

    static readonly (string, string)[] Scenes =
    [
        ("scenes/Vesk/main.yaml", "- { id: deck }"),
        ("scenes/Elsewhere/elsewhere.yaml", "- { id: quay }"),
    ];

    [Fact]
    public void The_short_launcher_shows_its_logo_and_loads_the_game_once_its_animation_ends()
    {
        var engine = Stage(Intro, null, Scenes);
        var intro = engine.Scene.First<IntrolController>()!;
        // The scene text has the logo off and no step has run yet, so loading the scene must
        // already have switched it on.
        Assert.True(intro.Logo.IsOn);

        intro.StartLogoInit();
        // Brackets the delay: still on the stage 0.55 s after the call, in the main scene at 0.65
        // s.
        Play(engine, 0.55f);
        Assert.Equal("Stage", engine.Scene.Name);
        Play(engine, 0.1f);
        Assert.Equal(VeskGame.MainScene, engine.Scene.Name);
    }

    [Fact]
    public void The_short_launcher_loads_only_the_first_scene_asked_for()
    {
        var engine = Stage(Intro, null, Scenes);
        var intro = engine.Scene.First<IntrolController>()!;
        intro.LoadLevel("Elsewhere");
        intro.LoadLevel(VeskGame.MainScene);
        intro.StartLogoInit();
        Play(engine, 0.2f);
        // The Scene object is kept as well as its name, since loading Elsewhere a second time
        // would leave the name unchanged. The extra second outlasts the 0.65 s within which the
        // launcher would have gone to the main scene.
        var loaded = engine.Scene;
        Play(engine, 1);
        Assert.Equal(("Elsewhere", loaded), (engine.Scene.Name, engine.Scene));
    }

    [Fact]
    public void A_changing_light_heads_for_each_colour_in_turn_then_for_its_own()
    {
        var engine = Stage("""
            - id: lamp
              Light: { color: "#ffffff80" }
              ChangeLight: { colors: ["#ff0000", "#00ff00", "#0000ff"], speed: 100 }
            """);
        var light = engine.Scene["lamp"].Get<Light>();
        var seen = new List<Color>();
        for (var second = 0; second < 5; second++)
        {
            // A half second first and whole ones after it put the samples at 0.5, 1.5, 2.5, 3.5
            // and 4.5 s, clear of the changes from one colour to the next. The fourth sample is
            // the lamp's own white and the fifth is red again.
            Play(engine, second == 0 ? 0.5f : 1);
            seen.Add(light.color);
        }
        // The alpha stays at the lamp's own 80, though the listed colours give none.
        Assert.Equal(
            ["#ff000080", "#00ff0080", "#0000ff80", "#ffffff80", "#ff000080"],
            seen.Select(colour => $"#{Channel(colour.R)}{Channel(colour.G)}{Channel(colour.B)}{Channel(colour.A)}"));
    }

    /// <summary>
    /// Rounds before the cast, which would cut a float just under 128 to 127 and print 7f instead
    /// of 80.
    /// </summary>
    static string Channel(float value) => ((int)MathF.Round(value * 255)).ToString("x2");

    [Fact]
    public void A_pile_keeps_its_order_in_the_stored_settings_as_ids_come_and_go()
    {
        var engine = Stage("""
            - Canvas: {}
              DragDropManager: { AllPanels: [Pile], AllObjects: [Cup], SecondCanvas: Hand, SaveStates: true }
              children:
                - { name: Pile, size: 100, PanelSettings: { Id: pile, ObjectReplacement: MultiObjectMode } }
                - { name: Cup, at: [300, 0], size: 10, ObjectSettings: { Id: cup } }
                - { name: Hand }
            """);
        var pile = engine.Scene.First<PanelSettings>()!;

        // Cup goes in twice and both are kept, giving cup, jug, cup, pan. Removing cup then takes
        // out the first of them, and removing lid, which is not in the pile, changes nothing.
        foreach (var id in (string[])["cup", "jug", "cup", "pan"])
            pile.SetMultiObject(id);
        pile.RemoveMultiObject("cup");
        pile.RemoveMultiObject("lid");

        Assert.Equal(["jug", "cup", "pan"], pile.PanelIdManager);
        // Sorted by key, the stored values must come back in pile order, and there must be three,
        // so no entry may linger from when the pile held four.
        Assert.Equal(
            ["jug", "cup", "pan"],
            engine.Settings.Values.Where(pair => pair.Key.StartsWith("pile&&")).OrderBy(pair => pair.Key).Select(pair => pair.Value));
    }

    [Fact]
    public void A_mesh_layer_takes_back_its_layer_and_order_and_an_outline_glows_in_four_second_swells()
    {
        var engine = Stage("""
            - { id: crate, Sprite: { picture: interface/widgets#seal }, MeshLayer: { layerName: Front, order: 7 }, OutlineColider: {} }
            """);
        // Layer and order are changed after loading, so finding 7 and Front later shows that
        // MeshLayer sets them again during play.
        var sprite = engine.Scene["crate"].Get<Sprite>();
        (sprite.layer, sprite.order) = (Layer.Sky, 1);
        Play(engine, 2);
        Assert.Equal((Layer.Front, 7), (sprite.layer, sprite.order));
        // Both samples fit a quarter a second: 2 s give 0.5, and 4.1 s are 0.1 s into the next
        // swell, which gives 0.025.
        Assert.Equal(0.5f, sprite.glow, 0.02f);
        Play(engine, 2.1f);
        Assert.Equal(0.025f, sprite.glow, 0.02f);
    }

    /// <summary>
    /// The pointer is held within 380 to either side and 205 down, and a point right on the border,
    /// as at -380, already counts as out of view. The angle is taken to the true point and not to
    /// the held one: atan(100 / 395) is 14.2 degrees, while 100 / 380 would give 14.7 and miss the
    /// tolerance. It is counted from 0 to 360, so -26.6 reads as 333.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "seal", 0, 0, 0)]
    [InlineData(-380, 0, "ray", -380, 0, 180)]
    [InlineData(395, 100, "ray", 380, 100, 14)]
    [InlineData(600, -300, "ray", 380, -205, 333)]
    public void The_arrow_pointer_crosses_a_point_in_view_and_points_at_one_out_of_it(
        float canvasX, float canvasY, string picture, float pointerX, float pointerY, float angle)
    {
        var engine = Stage("""
            - { id: camera, Camera: { main: true } }
            - { id: spot }
            - id: pointer
              Canvas: {}
              Window_ArrowPointer: { arrowSprite: interface/widgets#ray, crossSprite: interface/widgets#seal, targetTransfrom: "#spot" }
              children: [{ name: Pointer, Image: { picture: interface/widgets#ray } }]
            """);
        var world = engine.Camera.CanvasToWorld(new(canvasX, canvasY));
        engine.Scene.First<Window_ArrowPointer>()!.Show(world.X, world.Y, 0);
        engine.Step();

        var pointer = engine.Scene["pointer"].Child("Pointer");
        Assert.Equal(picture, pointer.Get<Image>().picture!.Part);
        Assert.Equal(pointerX, pointer.Position.X, 0.5f);
        Assert.Equal(pointerY, pointer.Position.Y, 0.5f);
        Assert.Equal(angle, pointer.LocalAngle, 0.5f);
    }

    [Fact]
    public void A_target_placer_keeps_one_target_standing_at_each_of_its_places_in_turn()
    {
        var engine = Stage("""
            - { id: target, off: true, Target: {} }
            - { id: one, at: [1, 0] }
            - { id: two, at: [2, 0] }
            - { id: range, TargetManager: { TargetPrefab: "#target", Locations: ["#one", "#two"] } }
            """);
        var placer = engine.Scene.First<TargetManager>()!;
        var places = new List<float>();
        for (var hit = 0; hit < 3; hit++)
        {
            // Fetched afresh on each pass, because a target that was hit is gone after the next
            // step and another has taken its place.
            var target = placer.CurrentTarget!;
            places.Add(target.Position.X);
            target.Get<Target>().ReportHit();
            engine.Step();
            Assert.True(target.IsDestroyed);
        }
        // The third target stands at the first place again, so the list wraps round.
        Assert.Equal([1f, 2f, 1f], places);
        // The template is a Target too but stays off, so those switched on are counted.
        Assert.Single(engine.Scene.All<Target>(), target => target.Node.IsOn);
    }
}

/// <summary>The spare pieces that need the game around them, in the test yard.</summary>
public class SpareYardTests
{
    [Fact]
    public void A_pacer_turns_at_each_marker_and_a_worker_shuttles_mirrored_on_his_way_back()
    {
        // Both movers begin switched off, so their time runs from Show and not from the seconds
        // the Yard plays while it is built.
        var yard = new Yard(
            "{ use: marker, id: yard.west, at: [-1, 0] }",
            "{ use: marker, id: yard.east, at: [1, 0] }",
            "{ id: pacer, off: true, at: [0, 3], NormalMove: { LeftMax: \"#yard.west\", RightMax: \"#yard.east\" } }",
            "{ id: hand, off: true, at: [0, 4], WorkerController: { InitPosition: [0, 4], MoveEndPosition: [4, 4], speed: 2 } }");
        var (pacer, hand) = (yard["pacer"], yard["hand"]);
        pacer.Show();
        hand.Show();
        var start = yard.Session.Engine.Clock.Time;
        var seen = new List<(float, float, float, float)>();
        foreach (var moment in new[] { 2.5f, 4.5f, 6.5f })
        {
            // Waits until a moment counted from the start, so the frame rounding of one wait does
            // not add to the next.
            yard.Wait(moment - (float)(yard.Session.Engine.Clock.Time - start));
            // By 2.5 s the pacer has gone from 0 to 1, turned and come to -0.5, and the worker has
            // reached 4 at 2 s and returned to 3. Sign drops the size of the scale and keeps the
            // way it faces.
            seen.Add((pacer.LocalPosition.X, MathF.Sign(pacer.LocalScale.X), hand.LocalPosition.X, MathF.Sign(hand.LocalScale.X)));
        }
        // The pacer set out from 0 at one unit a second, and faces right with his scale negative; the worker takes two
        // seconds to a leg.
        Assert.Collection(seen,
            at => Assert.Equal((-0.5f, 1, 3, -1), Rounded(at)),
            at => Assert.Equal((0.5f, -1, 1, 1), Rounded(at)),
            at => Assert.Equal((-0.5f, 1, 3, -1), Rounded(at)));
    }

    /// <summary>To the nearest half unit: each turn comes a frame late.</summary>
    static (float, float, float, float) Rounded((float, float, float, float) at) =>
        (MathF.Round(at.Item1 * 2) / 2, at.Item2, MathF.Round(at.Item3 * 2) / 2, at.Item4);

    /// <summary>
    /// The volumes fit a straight line from 1 at distance 1 to 0 at distance 3, held at 1 closer
    /// in: (3 - 2) / 2 is 0.5. At the port a distance of 1 is silent, where the farm room gives
    /// full volume.
    /// </summary>
    [Theory]
    [InlineData(RoomPosition.FarmRoom, 1, 1)]
    [InlineData(RoomPosition.Farm, 2, 0.5f)]
    [InlineData(RoomPosition.orchard, 3, 0)]
    [InlineData(RoomPosition.orchard, 0.5f, 1)]
    [InlineData(RoomPosition.port, 1, 0)]
    public void A_farm_sound_is_heard_only_close_by_and_only_on_the_farm(RoomPosition room, float distance, float volume)
    {
        var yard = new Yard("{ id: hum, at: [5, 0], AudioSource: { sound: logo }, Volume2D: { audioSource: . } }");
        // The room is set by hand, and before StandAt, whose half second of play gives the volume
        // time to follow.
        yard.Game.roomPosition = room;
        yard.StandAt(5 - distance);
        Assert.Equal(volume, yard["hum"].Get<AudioSource>().volume, 0.05f);
    }

    [Fact]
    public void The_staging_camera_zooms_right_in_and_films_a_shooting()
    {
        var yard = new Yard(
            "{ use: person, id: villain, at: [4, 0], look: mabe, talk: YardChat }",
            "{ id: staging, VideoMaker: { virtualCamera: \"#camera.rig\", Player: \"#player\", Enmey: \"#villain\", effect: \"#camera\" } }");
        var staging = yard.Session.The<VideoMaker>();
        var rig = staging.virtualCamera;
        // Each of the 500 steps waits at least a frame.
        staging.Zoom();
        yard.Wait(2.5f);
        Assert.InRange(rig.size, 0.5f, 4.5f);
        yard.Wait(6.5f);
        Assert.Equal(0, rig.size);
        staging.ZoomOut();
        yard.Wait(9);
        Assert.Equal(5, rig.size);

        staging.Shoot();
        // The shooting runs to a timetable counted from Shoot: the gun is still at its start at
        // 0.45 s, the shot, the fallen villain and the shaking picture are there at 0.95 s, and
        // the shaking is over by 1.35 s.
        yard.Wait(0.45f);
        Assert.Equal("gun_gun_start", staging.Player.State);
        yard.Wait(0.5f);
        var quake = yard.Session.Engine.Camera.Filters.Earthquake;
        Assert.Equal(("gun_shooting", "villain_Dead_dead", true), (staging.Player.State, staging.Enmey.Get<Animator>().State, quake.Enabled));
        yard.Wait(0.4f);
        Assert.False(quake.Enabled);
    }

    [Fact]
    public void The_vent_door_leads_straight_into_the_warehouse()
    {
        var yard = new Yard("{ use: spot, id: ventDoor, at: [2, 0], QuestMover: {} }");
        yard.StandAt(2);
        yard.Press(Key.E);
        yard.Wait(5);
        Assert.Equal((11, RoomPosition.wareHouse), (yard.Game.GameIndex, yard.Game.roomPosition));
    }

    [Fact]
    public void Switching_on_the_default_ending_throws_the_run_away_and_saves_a_new_game()
    {
        var yard = new Yard("{ id: reset, off: true, DefaultEnding: {} }");
        // Marks the running game, so that a 0 after the restart shows the mark did not reach the
        // new run.
        yard.Game.data.FarmPass = 1;
        yard["reset"].Show();
        yard.Wait(0.1f);
        var saved = yard.Session.Restart();
        Assert.Equal((0, RoomPosition.port, 0), (saved.Game.GameIndex, saved.Game.roomPosition, saved.Game.data.FarmPass));
        Assert.True(yard.Session.Checkpoints.isResetQuestData);
    }
}

/// <summary>Camera moves that no scene of the story makes, for a scene or a conversation to bind.</summary>
public class SpareCameraTests
{
    [Fact]
    public void The_lens_routines_settle_on_their_own_sizes_and_the_high_rig_takes_over_from_the_low()
    {
        var session = Session.At(13).Play(5);
        var game = session.Game;
        game.followCamera.size = 6;
        game.Run(game.CameraLensDefaultRoutine());
        session.Play(2);
        // The size starts at 6 and must be on its way after 2 s. The range goes below the final 5,
        // so dipping under it before settling is allowed.
        Assert.InRange(game.followCamera.size, 3, 5.5f);
        session.Play(5);
        Assert.Equal(5, game.followCamera.size);
        game.Run(game.CameraLensPlusRoutine());
        session.Play(7);
        Assert.Equal(8, game.followCamera.size);

        // One rig goes off as the other comes on, so a single one of the two is on after either
        // call.
        game.SetCameraYmargin(true);
        Assert.Equal((false, true), (game.followCamera.Node.IsOn, game.followCamera_top.Node.IsOn));
        game.SetCameraYmargin(false);
        Assert.Equal((true, false), (game.followCamera.Node.IsOn, game.followCamera_top.Node.IsOn));
    }

    [Fact]
    public void A_diagonal_glide_follows_its_target_where_it_ends()
    {
        var session = Session.At(13).Play(5);
        var game = session.Game;
        var manager = game.warehouseManager;
        game.SetCameraTargetXY(manager, 0.5f);
        // The target is let go as soon as the glide starts and has been taken up by the time it is
        // over, with the rig exactly on it.
        Assert.Null(game.followCamera.target);
        session.Play(1);
        Assert.Same(manager, game.followCamera.target);
        Assert.Equal(manager.Position, game.followCamera.Node.Position);
    }

    /// <summary>
    /// The wrapped values fit a remainder of 360 with a turn taken off anything above 180: 540
    /// leaves 180, which stays, 190 becomes -170, and -190 stays as it is. Unwrapping lifts
    /// negative angles, -30 to 330 and -360 to 360, and leaves 540 alone.
    /// </summary>
    [Theory]
    [InlineData(190, -170, 190)]
    [InlineData(-190, -190, 170)]
    [InlineData(-30, -30, 330)]
    [InlineData(-360, 0, 360)]
    [InlineData(540, 180, 540)]
    public void Angles_wrap_into_a_half_turn_either_way_and_unwrap_into_a_whole(float angle, float wrapped, float unwrapped)
    {
        var game = Session.At(13).Game;
        Assert.Equal((wrapped, unwrapped), (game.WrapAngle(angle), game.UnwrapAngle(angle)));
    }
}
