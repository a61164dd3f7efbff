using System.Runtime.InteropServices;

namespace Vesk.Platform;

/// <summary>A light as the host is to draw it. Its transform leads from a circle of radius 1, beam to the right, to the view.</summary>
public readonly record struct LightCommand(Matrix3x2 Transform, Color Color, float Intensity, float Spread);

/// <summary>Marks a component whose object and all under it are drawn by it, and are no part of the world.</summary>
public interface IDrawsItsOwnTree;

/// <summary>What one camera sees in one frame, in canvas units around the middle of its view.</summary>
public sealed class WorldView
{
    // Rooms this close to the view, in world units, are listed too, so that the host has their pictures ready in time.
    const float Nearby = 6;

    readonly List<Entry> entries = [];
    readonly List<LightCommand> lights = [];
    Rect surroundings;

    internal WorldView(CameraFilters filters) => Filters = filters;

    public CameraFilters Filters { get; }
    public Vector2 Size { get; private set; }
    public Matrix3x2 WorldToView { get; private set; }

    /// <summary>What lies under the light overlay.</summary>
    public DrawList Lit { get; } = new();

    /// <summary>What lies over it.</summary>
    public DrawList Glowing { get; } = new();

    /// <summary>Whether the light overlay changes anything in this view.</summary>
    public bool IsShaded { get; private set; }

    public Color Ambient { get; private set; }
    public ReadOnlySpan<LightCommand> Lights => CollectionsMarshal.AsSpan(lights);

    internal void Capture(Scene scene, Vector2 size, in Matrix3x2 worldToView)
    {
        (Size, WorldToView) = (size, worldToView);
        Matrix3x2.Invert(worldToView, out var toWorld);
        surroundings = Rect.Around(Vector2.Zero, size).Transformed(toWorld).Grown(Nearby);

        entries.Clear();
        lights.Clear();
        Gather(scene.Root, new Inherited(null, Vector2.Zero, Layer.Play, 0));
        entries.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        Lit.Clear();
        Glowing.Clear();
        foreach (var entry in entries)
            entry.Graphic.Draw(entry.Depth.Layer == (int)Layer.Glow ? Glowing : Lit, ToView(entry.Graphic.Node, entry.Shift), 1);

        var stage = scene.System<Stage>();
        Ambient = stage.RoomAt(surroundings.Centre)?.ambient ?? Color.White;
        IsShaded = stage.LightOverlays > 0 && (Ambient != Color.White || lights.Count > 0);
    }

    void Gather(Node node, Inherited above)
    {
        if (!node.IsLive || node.TryGet<IDrawsItsOwnTree>() is not null)
            return;
        if (node.TryGet<Room>() is { } room)
        {
            above = above with { Room = room };
            if (!room.WorldBounds.Overlaps(surroundings))
            {
                GatherVisitors(node, above);
                return;
            }
        }
        if (node.TryGet<Parallax>() is { IsLive: true } parallax)
        {
            var travel = surroundings.Centre - (above.Room?.WorldBounds.Centre ?? node.Position);
            above = above with { Shift = travel * new Vector2(parallax.follow, parallax.followY), Layer = parallax.layer ?? above.Layer };
        }

        var below = above;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Light { IsLive: true } light)
                lights.Add(light.In(ToView(node, above.Shift)));
            if (node.Components[i] is not Graphic graphic)
                continue;
            below = above with { Layer = graphic.layer ?? above.Layer, Order = graphic.order + (graphic.layer is null ? above.Order : 0) };
            if (graphic is { IsLive: true, Alpha: > 0, dissolve: < 1 })
                entries.Add(new Entry(graphic, above.Shift, ((int)below.Layer, below.Order, entries.Count)));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], below);
    }

    /// <summary>Finds those who belong to a room that is out of view, but have been moved to one that is not.</summary>
    void GatherVisitors(Node home, Inherited above)
    {
        for (var i = 0; i < home.Children.Count; i++)
        {
            if (surroundings.Contains(home.Children[i].Position))
                Gather(home.Children[i], above);
        }
    }

    Matrix3x2 ToView(Node node, Vector2 shift) => node.ToWorld * Matrix3x2.CreateTranslation(shift) * WorldToView;

    readonly record struct Inherited(Room? Room, Vector2 Shift, Layer Layer, int Order);

    readonly record struct Entry(Graphic Graphic, Vector2 Shift, (int Layer, int Order, int Arrival) Depth);
}
