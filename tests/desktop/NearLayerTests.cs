using Vesk.Game;

namespace Vesk.Tools.Tests;

/// <summary>
/// The band under the floor is where the talk box is drawn. Props on the near layer may stand in it at the sides of the
/// screen, but whatever they put behind the middle of the box shows round its edges as a dark lump that reads as nothing.
/// </summary>
public sealed class NearLayerTests : IDisposable
{
    const int Width = 1280, Height = 720;

    // Photos are taken at half size: a near prop is far larger than a pixel, and the many photos would churn the heap.
    const int Shrink = 2;

    // The middle of the talk box, in pixels of a 1280 by 720 screen: it spans about 225 to 1055 and 580 to 700. Beside it,
    // the two strips at the sides of the screen at the same height.
    const int Left = 400, Right = 880, Top = 590, Bottom = 690, Side = 180;

    // How much more of the middle than of the sides a near prop may change, and by how much. Water, a kerb or a girder that
    // runs the width of the room covers the sides as much as the middle and is fine.
    const float Share = 0.08f, Change = 0.04f;

    static readonly Vector2 ViewSize = new(160f / 9, 10);

    readonly Photographer photographer;

    public NearLayerTests()
    {
        VirtualDisplay.Use();
        photographer = new Photographer(new ContentLibrary(ContentLibrary.FindFolder())) { Size = (Width / Shrink, Height / Shrink) };
    }

    public void Dispose()
    {
        photographer.Dispose();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    [Fact]
    public void NoNearPropStandsBehindTheMiddleOfTheTalkBoxWhereverTheCameraIs()
    {
        var setup = VeskGame.Setup(new ContentLibrary(ContentLibrary.FindFolder())) with { Fonts = photographer.Fonts };
        var engine = new Engine(setup with { Saves = new(), Settings = new() });
        engine.Load(VeskGame.MainScene);
        var camera = engine.Scene.Root.AddChild("Photographer").Add(new Camera());
        foreach (var script in engine.Scene.Root.Subtree().SelectMany(node => node.Components)
                     .Where(component => component.GetType().Assembly == typeof(VeskGame).Assembly).ToList())
        {
            script.Enabled = false;
            script.StopRoutines();
        }
        foreach (var overlay in engine.Scene.All<LightOverlay>())
            overlay.Enabled = false;

        var crowded = new List<string>();
        foreach (var room in engine.Scene.All<Room>().ToList())
        {
            var near = room.Node.Subtree().Where(node => node.IsOn && IsNear(node)).ToList();
            if (near.Count == 0)
                continue;
            var lineage = Lineage(room.Node).ToList();
            var wasOff = lineage.Where(node => !node.IsOn).ToList();
            lineage.ForEach(node => node.Show());
            for (var frame = 0; frame < 0.5f / Clock.FrameSeconds; frame++)
                engine.Step();

            var bounds = room.WorldBounds;
            var (first, last) = (bounds.Left + ViewSize.X / 2, Math.Max(bounds.Left + ViewSize.X / 2, bounds.Right - ViewSize.X / 2));
            for (var step = 0; step <= 6; step++)
            {
                var view = Rect.Around(new(first + (last - first) * step / 6, bounds.Bottom + ViewSize.Y / 2), ViewSize);
                near.ForEach(node => node.Hide());
                var without = Look(camera, view);
                near.ForEach(node => node.Show());
                var with = Look(camera, view);
                var (middle, sides) = (ShareChanged(without, with, Left, Right),
                    (ShareChanged(without, with, 20, 20 + Side) + ShareChanged(without, with, Width - 20 - Side, Width - 20)) / 2);
                if (middle > sides + Share)
                    crowded.Add($"{room.Node.Id ?? room.Node.Name} with the camera at {view.Centre.X:0.0}: {middle:P0} of the middle, {sides:P0} of the sides");
            }
            wasOff.ForEach(node => node.Hide());
        }
        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    static bool IsNear(Node node) =>
        node.TryGet<Parallax>() is { layer: Layer.Front } || node.TryGet<Sprite>() is { layer: Layer.Front };

    static IEnumerable<Node> Lineage(Node? node) => node is null ? [] : [.. Lineage(node.Parent), node];

    Photo Look(Camera camera, Rect area)
    {
        var list = new DrawList { Size = DrawList.Screen.Size };
        (camera.Node.Position, camera.size) = (area.Centre, area.Height / 2);
        camera.Draw(list, Rect.Around(Vector2.Zero, list.Size), Matrix3x2.Identity, new Paint(Color.White));
        return photographer.Take(list, camera.Engine.Clock.Time);
    }

    static float ShareChanged(Photo before, Photo after, int left, int right)
    {
        var changed = 0;
        for (var y = Top / Shrink; y < Bottom / Shrink; y++)
            for (var x = left / Shrink; x < right / Shrink; x++)
            {
                var (a, b) = (before[x, y], after[x, y]);
                if (Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > Change)
                    changed++;
            }
        return changed / (float)((right - left) / Shrink * ((Bottom - Top) / Shrink));
    }
}
