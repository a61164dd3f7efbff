namespace Vesk.Platform;

/// <summary>
/// Looks for colliders, solid or trigger, in every physics step; no body is needed. It never sees its own object or that
/// object's parents. Its reach is in the object's own units, so it turns when the object does.
/// </summary>
public abstract class Sensor : Component
{
    /// <summary>Only objects with this tag are seen; empty sees everything, floors and doors included.</summary>
    public string sees = "";

    readonly List<Node> detected = [];
    readonly List<Node> before = [];
    readonly List<float> distances = [];
    IOwnSpace? surface;

    public event Action<Node>? Found;
    public event Action<Node>? Lost;

    /// <summary>What it sees now, nearest first.</summary>
    public IReadOnlyList<Node> Detected => detected;

    public Node? Nearest => detected.Count > 0 ? detected[0] : null;

    public bool SeesAnything => detected.Count > 0;

    public List<Node> Ignored { get; } = [];

    private protected abstract Shape Field();

    protected internal override void OnEnable()
    {
        surface = Node.Above<IOwnSpace>();
        Engine.Physics.Add(this);
    }

    protected internal override void OnDisable()
    {
        Engine.Physics.Remove(this);
        if (Scene.Root.IsLive)
            Sense([]);
    }

    internal void Sense(List<Collider> colliders)
    {
        before.Clear();
        before.AddRange(detected);
        detected.Clear();
        distances.Clear();

        var field = Field();
        foreach (var collider in colliders)
        {
            if (collider.Surface == surface && field.Overlaps(collider.Shape) && CanSee(collider.Node))
                Insert(collider.Node, collider.Shape.DistanceTo(Node.Position));
        }

        try
        {
            Announce(Lost, before, detected);
            Announce(Found, detected, before);
        }
        catch (Exception error)
        {
            Engine.Log.Error(Node, error);
        }
    }

    static void Announce(Action<Node>? news, List<Node> these, List<Node> except)
    {
        for (var i = 0; i < these.Count; i++)
        {
            if (!except.Contains(these[i]))
                news?.Invoke(these[i]);
        }
    }

    bool CanSee(Node other) =>
        (sees == "" || other.Tag == sees) && !Node.IsWithin(other) && !Ignored.Contains(other) && !detected.Contains(other);

    void Insert(Node node, float distance)
    {
        var place = 0;
        while (place < distances.Count && distances[place] <= distance)
            place++;
        distances.Insert(place, distance);
        detected.Insert(place, node);
    }
}

/// <summary>Sees what lies on a line from <see cref="offset"/>, as long and in the direction of <see cref="reach"/>.</summary>
public sealed class RaySensor : Sensor
{
    public Vector2 offset;
    public Vector2 reach = -Vector2.UnitX;

    private protected override Shape Field() =>
        Shape.Segment(Vector2.Transform(offset, Node.ToWorld), Vector2.Transform(offset + reach, Node.ToWorld));
}

/// <summary>Sees what lies within a circle.</summary>
public sealed class RangeSensor : Sensor
{
    public Vector2 offset;
    public float radius = 1;

    private protected override Shape Field() => Shape.Circle(Node.ToWorld, offset, radius);
}
