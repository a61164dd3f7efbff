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
        var content = new ContentLibrary([("scenes/Stage/stage.yaml", scene), .. more], Content);
        var engine = new Engine(VeskGame.Setup(content) with { Strict = true, Host = host ?? new() });
        engine.Load("Stage");
        return engine;
    }

    static void Play(Engine engine, float seconds)
    {
        for (var frames = MathF.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
            engine.Step();
    }

    [Theory]
    [InlineData(0f, 0f, 0f, "안정 !", "#00ff00")]
    [InlineData(0.05f, -0.06f, 0f, "안정 !", "#00ff00")]
    [InlineData(0.5f, 0f, -0.3f, "주의 !", "#ff0000")]
    [InlineData(0f, 1f, 0f, "주의 !", "#ff0000")]
    [InlineData(0.6f, -0.6f, 0f, "종료 !", "#000000")]
    public void The_gyroscope_screen_reads_how_steadily_the_device_is_held(float x, float y, float z, string warning, string colour)
    {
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
        Assert.True(intro.Logo.IsOn);

        intro.StartLogoInit();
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
            Play(engine, second == 0 ? 0.5f : 1);
            seen.Add(light.color);
        }
        Assert.Equal(
            ["#ff000080", "#00ff0080", "#0000ff80", "#ffffff80", "#ff000080"],
            seen.Select(colour => $"#{Channel(colour.R)}{Channel(colour.G)}{Channel(colour.B)}{Channel(colour.A)}"));
    }

    static string Channel(float value) => ((int)MathF.Round(value * 255)).ToString("x2");

    [Fact]
    public void A_mesh_layer_takes_back_its_layer_and_order_and_an_outline_glows_in_four_second_swells()
    {
        var engine = Stage("""
            - { id: crate, Sprite: { picture: interface/widgets#seal }, MeshLayer: { layerName: Front, order: 7 }, OutlineColider: {} }
            """);
        var sprite = engine.Scene["crate"].Get<Sprite>();
        (sprite.layer, sprite.order) = (Layer.Sky, 1);
        Play(engine, 2);
        Assert.Equal((Layer.Front, 7), (sprite.layer, sprite.order));
        Assert.Equal(0.5f, sprite.glow, 0.02f);
        Play(engine, 2.1f);
        Assert.Equal(0.025f, sprite.glow, 0.02f);
    }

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
            var target = placer.CurrentTarget!;
            places.Add(target.Position.X);
            target.Get<Target>().ReportHit();
            engine.Step();
            Assert.True(target.IsDestroyed);
        }
        Assert.Equal([1f, 2f, 1f], places);
        Assert.Single(engine.Scene.All<Target>(), target => target.Node.IsOn);
    }
}
