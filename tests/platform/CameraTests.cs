/*
 * Checks where the camera comes to rest and what it draws, in a scene of two rooms and two rigs.
 * xUnit makes a new instance for each test, so the game field is a fresh engine every time. A test
 * moves the hero, a rig or a guest, steps the engine so that the camera can follow, and then reads
 * the camera or the list of things drawn.
 */
namespace Vesk.Platform.Tests;

public class CameraTests
{
    static readonly (string, string) Art = ("art/p.svg", """<svg><g id="a"/><g id="b"/><g id="c"/><g id="d"/><g id="e"/></svg>""");

    const string TwoRooms = """
        - { name: Camera, Camera: { main: true } }
        - { id: rig, CameraRig: { target: "#hero" } }
        - { id: high, off: true, CameraRig: { target: "#hero", offset: [0, 3.9] } }
        - { id: hero }
        - name: Hall
          Room: { bounds: [-20, -2.8, 20, 12] }
          children:
            - { Sprite: { picture: p#a, layer: front } }
            - { Sprite: { picture: p#b, order: 2 }, children: [{ Sprite: { picture: p#c, order: -1 } }] }
            - { Parallax: { follow: 0.5, layer: far }, children: [{ Sprite: { picture: p#d } }] }
        - name: Cell
          at: [100, 0]
          Room: { bounds: [-6, -2.8, 6, 7.2] }
          children: [{ id: guest, Sprite: { picture: p#e, layer: actors } }]
        """;

    readonly Engine game = Fixture.Game(TwoRooms, Art);

    Node Hero => game.Scene["hero"];

    /// <summary>
    /// The view is 10 high and about 17.78 wide. In the Hall, which ends at 20, the camera stops at
    /// 20 - 8.89 = 11.11. The Cell is 12 wide, narrower than the view, so the camera stays at its
    /// middle, 100. The height of 2.2 is the lower bound, -2.8, plus 5.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(19, 11.11f)]
    [InlineData(104, 100)]
    public void SnapsToATargetThatJumpsAndStaysInsideItsRoom(float heroX, float cameraX)
    {
        game.Step();
        Hero.Position = new(heroX, 0);
        game.Step();
        AssertCameraAt(cameraX, 2.2f);
    }

    [Fact]
    public void TrailsAWalkingTargetAndStaysWhereAGlideLeavesIt()
    {
        game.Step();
        Hero.Position = new(1, 0);
        game.Step();
        // A move of 1 is trailed, where the jump of 3 in the test above is covered in one step.
        Assert.InRange(game.Camera.Node.Position.X, 0.01f, 0.5f);
        game.Play(2);
        AssertCameraAt(1, 2.2f);

        game.Scene["rig"].Get<CameraRig>().target = null;
        game.Scene["rig"].Position = new(-6, 0);
        game.Play(1);
        // Without a target the rig's own place counts, and the room's bounds still lift the view
        // from 0 to 2.2.
        AssertCameraAt(-6, 2.2f);
    }

    [Fact]
    public void FramingAndTheSecondRigMoveTheSubjectOnScreen()
    {
        game.Scene["rig"].Get<CameraRig>().screenX = 0.2f;
        game.Step();
        Assert.Equal(0.2f, game.Camera.WorldToViewport(Hero.Position).X, 0.001f);
        Assert.Equal(-99, game.Camera.WorldToCanvas(Hero.Position).Y, 0.1f);

        game.Scene["rig"].Hide();
        game.Scene["high"].Show();
        game.Step();
        AssertCameraAt(0, 4.2f);
    }

    [Fact]
    public void DrawsOnlyTheRoomInViewInLayerOrderWithItsVisitors()
    {
        Hero.Position = new(4, 0);
        Assert.Equal("dcba", PartsDrawn(out var scenery));
        // M31 is the sideways shift: d, with a follow of 0.5, moves half as far as c.
        Assert.Equal(scenery[1].Transform.M31 / 2, scenery[0].Transform.M31, 0.01f);

        // The guest is still a child of the Cell, so it is drawn for where it stands and not for
        // its parent.
        game.Scene["guest"].Position = new(2, 0);
        Assert.Equal("dcbea", PartsDrawn(out _));
    }

    string PartsDrawn(out DrawCommand[] scenery)
    {
        var list = new DrawList();
        game.Step();
        game.Draw(list);
        scenery = list.Commands[0].View!.Lit.Commands.ToArray();
        return string.Concat(scenery.Select(command => command.Picture!.Part));
    }

    void AssertCameraAt(float x, float y)
    {
        Assert.Equal(x, game.Camera.Node.Position.X, 0.01f);
        Assert.Equal(y, game.Camera.Node.Position.Y, 0.01f);
    }
}
