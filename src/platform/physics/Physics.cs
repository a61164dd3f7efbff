namespace Vesk.Platform;

/// <summary>
/// The live bodies, colliders and sensors of one game. There are hundreds of colliders but only a handful of bodies, so each
/// body simply looks down the list.
/// </summary>
public sealed class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>Solids this close count as touching; it swallows rounding far from the origin.</summary>
    internal const float Skin = 0.002f;

    /// <summary>Further than this in one step is a jump to another place, not a movement.</summary>
    internal const float Teleport = 1.5f;

    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    readonly List<Sensor> sensors = [];
    readonly List<Collider> nearby = [];
    readonly HashSet<int> passingDepths = [];
    readonly Contacts contacts = new();

    public Smoothing Smoothing { get; } = new();

    /// <summary>Every collider that is switched on.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>From now on bodies at this depth pass through each other.</summary>
    public void LetBodiesPass(int depth) => passingDepths.Add(depth);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Add(Body body) => bodies.Add(body);

    internal void Add(Sensor sensor) => sensors.Add(sensor);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Remove(Sensor sensor) => sensors.Remove(sensor);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        contacts.EndAllOf(collider);
    }

    /// <summary>Runs after the components' own physics callbacks, so it settles whatever they moved.</summary>
    internal void Step(float seconds)
    {
        foreach (var collider in colliders)
            collider.Shape = collider.Outline();
        foreach (var body in bodies)
            body.Step(this, seconds);
        foreach (var collider in colliders)
        {
            if (collider.Body is { IsLive: true })
                FindContacts(collider);
        }
        Smoothing.AfterStep();
        contacts.Report();
        for (var i = 0; i < sensors.Count; i++)
            sensors[i].Sense(colliders);
    }

    internal List<Collider> SolidsNear(Collider self, float reach)
    {
        nearby.Clear();
        foreach (var other in colliders)
        {
            // The extra unit covers being pushed out of one solid towards another.
            if (self.Shape.IsNear(other.Shape, reach + 1) && self.SharesSpaceWith(other) && Blocks(self, other))
                nearby.Add(other);
        }
        return nearby;
    }

    bool Blocks(Collider a, Collider b) =>
        !a.isTrigger && !b.isTrigger && !(a.Body != null && b.Body != null && passingDepths.Contains(a.depth));

    void FindContacts(Collider self)
    {
        foreach (var other in colliders)
        {
            if (!self.Shape.IsNear(other.Shape, 2 * Skin) || !self.SharesSpaceWith(other))
                continue;
            if (Blocks(self, other))
                contacts.Note(self, other, solid: true);
            else if ((self.isTrigger || other.isTrigger) && self.Shape.Overlaps(other.Shape))
                contacts.Note(self, other, solid: false);
        }
    }
}

public sealed partial class Engine
{
    public Physics Physics { get; } = new();
}
