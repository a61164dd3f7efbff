namespace Vesk.Platform;

/// <summary>
/// Moves the main camera; of several, the one switched on last does. The rig's own object stands where its subject stands, at
/// their feet: it trails the <see cref="target"/>, or with none stays wherever it is put or glided to. The camera looks at a
/// point above it, and never out of its room.
/// </summary>
public sealed class CameraRig : Component
{
    // No one walks this far in a frame, and no one is followed from further than this.
    const float Jump = 2.5f;
    const float OutOfSight = 25;

    public Node? target;

    /// <summary>Half the height of the view, in world units.</summary>
    public float size = 5;

    /// <summary>From the subject's feet to the point that is framed.</summary>
    public Vector2 offset = new(0, 1.9f);

    /// <summary>Where that point sits across the screen, from 0 at the left to 1 at the right.</summary>
    public float screenX = 0.5f;

    /// <summary>Where it sits down the screen, from 0 at the top to 1 at the bottom.</summary>
    public float screenY = 0.53f;

    /// <summary>The seconds it takes to make up most of the way to the target.</summary>
    public float damping = 0.25f;

    Node? followed;
    Vector2 lastSeenAt;
    bool isFresh;

    protected internal override void OnEnable()
    {
        Scene.System<Stage>().Rigs.Add(this);
        isFresh = true;
    }

    protected internal override void OnDisable() => Scene.System<Stage>().Rigs.Remove(this);

    internal void Aim(Camera camera, float seconds)
    {
        if (target is not null)
            Follow(target.Position, seconds);
        (followed, isFresh) = (target, false);

        var view = DrawList.Screen.Size / DrawList.Screen.Height * 2 * Math.Max(0, size);
        var centre = Node.Position + offset + new Vector2(0.5f - screenX, screenY - 0.5f) * view;
        if (Scene.System<Stage>().RoomAt(Node.Position) is { WorldBounds: var room })
        {
            var leeway = Vector2.Max(room.Size - view, Vector2.Zero) / 2;
            centre = Vector2.Clamp(centre, room.Centre - leeway, room.Centre + leeway);
        }
        (camera.Node.Position, camera.size) = (centre, size);
    }

    void Follow(Vector2 goal, float seconds)
    {
        var hasJumped = target == followed && Vector2.Distance(goal, lastSeenAt) > Jump;
        var snaps = isFresh || hasJumped || damping <= 0 || Vector2.Distance(goal, Node.Position) > OutOfSight;
        Node.Position = snaps ? goal : Vector2.Lerp(goal, Node.Position, MathF.Exp(-seconds / damping));
        lastSeenAt = goal;
    }
}
