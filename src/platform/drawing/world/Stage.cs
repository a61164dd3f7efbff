namespace Vesk.Platform;

/// <summary>A scene's live rooms, cameras and rigs.</summary>
sealed class Stage
{
    public List<Room> Rooms { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<CameraRig> Rigs { get; } = [];
    public Camera? MainCamera { get; set; }
    public int LightOverlays { get; set; }

    /// <summary>The room a point is in, or failing that the nearest within a screen of it.</summary>
    public Room? RoomAt(Vector2 point)
    {
        var (nearest, least) = (default(Room), 10f);
        foreach (var room in Rooms)
        {
            var bounds = room.WorldBounds;
            var distance = Vector2.Distance(point, Vector2.Clamp(point, bounds.Min, bounds.Max));
            if (distance < least)
                (nearest, least) = (room, distance);
        }
        return nearest;
    }

    /// <summary>Runs before the late callbacks, so that whatever follows the world on the canvas sees this frame's view.</summary>
    public void AimCamera(float seconds)
    {
        if (Rigs is [.., var rig] && MainCamera is { } main)
            rig.Aim(main, seconds);
        foreach (var camera in Cameras)
            camera.Filters.Advance(seconds);
    }
}
