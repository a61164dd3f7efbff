namespace Vesk.Platform;

/// <summary>
/// A place in the world. The camera stays inside it, and what is under it is drawn only while it is in view. Whoever moves
/// from room to room therefore belongs outside all of them, or directly under one.
/// <code>Room: { bounds: [-20, -2.8, 20, 7.2], ambient: "#30364a" }</code>
/// </summary>
public sealed class Room : Component
{
    /// <summary>What the camera may show, around the object. With the floor at 0, the usual view runs from -2.8 up to 7.2.</summary>
    public required Rect bounds;

    /// <summary>How the room looks away from any <see cref="Light"/> while the light overlay is on; white leaves it as drawn.</summary>
    public Color ambient = Color.White;

    public Rect WorldBounds => bounds.Transformed(Node.ToWorld);

    protected internal override void OnEnable() => Scene.System<Stage>().Rooms.Add(this);

    protected internal override void OnDisable() => Scene.System<Stage>().Rooms.Remove(this);
}
