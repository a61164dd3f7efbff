namespace Vesk.Platform;

/// <summary>Carries its object round a loop of waypoints at a steady speed; two points make a walk there and back.</summary>
public sealed class PathMover : Component
{
    /// <summary>Offsets from where the object is laid out.</summary>
    public required List<Vector2> points;

    public float speed = 1;
    public bool movesAtStart;

    /// <summary>Made on reaching each waypoint.</summary>
    public List<Call> onPoint = [];

    Vector2 origin;

    public bool IsMoving { get; private set; }

    /// <summary>The index of the waypoint it heads for.</summary>
    public int NextPoint { get; set; }

    /// <summary>Sets off, or goes on from where it was stopped.</summary>
    public void StartMoving() => IsMoving = true;

    public void Stop() => IsMoving = false;

    protected internal override void OnCreate()
    {
        origin = Node.LocalPosition;
        IsMoving |= movesAtStart;
    }

    protected internal override void OnFrame()
    {
        if (!IsMoving || points.Count == 0)
            return;
        var goal = origin + points[NextPoint];
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, goal, speed * Clock.Delta);
        if (Node.LocalPosition != goal)
            return;
        NextPoint = (NextPoint + 1) % points.Count;
        onPoint.Invoke();
    }
}
