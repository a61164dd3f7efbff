namespace Vesk.Tools;

sealed partial class Shots
{
    static readonly Vector2 ViewSize = new(160f / 9, 10);

    void TakeRooms()
    {
        var engine = NewGame();
        var camera = engine.Scene.Root.AddChild("Photographer").Add(new Camera());
        var lightOverlay = camera.Node.Add(new LightOverlay { Enabled = false });
        HoldScripts(engine.Scene.Root.Subtree());
        foreach (var overlay in engine.Scene.All<LightOverlay>())
            overlay.Enabled = false;

        foreach (var room in engine.Scene.All<Room>().ToList())
        {
            var name = room.Node.Id?.Replace("room.", "") ?? room.Node.Name;
            if (!filter.IsMatch($"room-{name}"))
                continue;
            var wasOff = Lineage(room.Node).Where(node => !node.IsOn).ToList();
            Reveal(room.Node);
            Play(engine, 0.5f);
            var bounds = room.WorldBounds;
            var strays = Strays(engine, room.Node, bounds);
            strays.ForEach(person => person.Hide());

            Keep("whole", name, Look(camera, bounds));
            var views = ViewsOf(bounds);
            foreach (var (index, view) in views.Index())
                Keep("room", $"{name}-{index + 1}", Look(camera, view));

            lightOverlay.Enabled = room.ambient != Color.White;
            if (lightOverlay.Enabled)
                Keep("room", $"{name}-lit", Look(camera, views[views.Count / 2]));
            lightOverlay.Enabled = false;
            wasOff.ForEach(node => node.Hide());
            strays.ForEach(person => person.Show());
        }
    }

    /// <summary>
    /// Those who stand in the room's bounds without belonging to it or standing on its floor: the chapter's companions, left
    /// where the scene has them, which play sets right as it brings them in. In mid-air, they would be taken for part of the room.
    /// </summary>
    static List<Node> Strays(Engine engine, Node room, Rect bounds)
    {
        var floors = engine.Scene.All<Collider>().Where(floor => floor.IsLive && floor.Enabled && !floor.isTrigger && floor.Node.Tag == "ground")
            .Select(floor => floor.Bounds).ToList();
        return
        [
            .. engine.Scene.All<Puppet>().Select(puppet => puppet.Node)
                .Where(person => person.IsLive && !person.IsWithin(room) && bounds.Contains(person.Position))
                .Where(person => !floors.Any(floor => floor.Contains(person.Position - new Vector2(0, 0.05f)))),
        ];
    }

    /// <summary>As few screens as cover the room, left to right and then upwards. One barely taller than a screen gets one row.</summary>
    static List<Rect> ViewsOf(Rect room)
    {
        var leeway = Vector2.Max(room.Size - ViewSize, Vector2.Zero);
        var (across, up) = ((int)MathF.Ceiling(leeway.X / ViewSize.X - 0.02f), (int)MathF.Ceiling(leeway.Y / ViewSize.Y - 0.2f));
        var first = room.Centre - leeway / 2;
        var step = leeway / new Vector2(Math.Max(1, across), Math.Max(1, up));
        return
        [
            .. from row in Enumerable.Range(0, up + 1)
               from column in Enumerable.Range(0, across + 1)
               select Rect.Around(first + step * new Vector2(column, row), ViewSize),
        ];
    }

    Photo Look(Camera camera, Rect area)
    {
        // Anything more than two screens across or down is reduced to that.
        var screens = area.Size / ViewSize;
        var list = new DrawList { Size = DrawList.Screen.Size * screens / Math.Max(1, Math.Max(screens.X, screens.Y) / 2) };
        (camera.Node.Position, camera.size) = (area.Centre, area.Height / 2);
        camera.Draw(list, Rect.Around(Vector2.Zero, list.Size), Matrix3x2.Identity, new Paint(Color.White));
        return photographer.Take(list, camera.Engine.Clock.Time);
    }
}
