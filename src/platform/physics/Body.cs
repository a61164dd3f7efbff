namespace Vesk.Platform;

/// <summary>What a body may not do by itself. Scripts can still place and turn it.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,

    /// <summary>Nothing in this physics spins a body, so this holds whether set or not.</summary>
    Rotation = 4,
    All = X | Y | Rotation,
}

/// <summary>
/// Makes its object fall, coast and stop at solid colliders, and makes its collider set off triggers.
/// Something that only scripts move, such as a box on a belt, wants <c>Body: { isKinematic: true }</c>.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Sets off triggers, but neither falls nor is stopped by anything.</summary>
    public bool isKinematic;

    public float gravityScale = 1;
    public float mass = 1;
    public Freeze constraints;
    public Vector2 velocity;

    Vector2 force;
    Vector2? leftAt;
    Collider? collider;

    /// <summary>Pushes for the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void AddImpulse(Vector2 kick) => velocity += kick / mass;

    protected internal override void OnEnable()
    {
        collider = Node.TryGet<Collider>();
        leftAt = null;
        Engine.Physics.Add(this);
        Engine.Physics.Smoothing.Add(Node);
    }

    protected internal override void OnDisable()
    {
        velocity = force = Vector2.Zero;
        Engine.Physics.Remove(this);
        Engine.Physics.Smoothing.Remove(Node);
    }

    internal void Step(Physics physics, float seconds)
    {
        if (isKinematic)
        {
            Shift(velocity * seconds);
            return;
        }

        var solid = collider is { IsLive: true, isTrigger: false } ? collider : null;
        if (solid != null && leftAt is { } last && Vector2.Distance(Node.Position, last) > Physics.Teleport)
            velocity = Vector2.Zero;

        var free = new Vector2((constraints & Freeze.X) == 0 ? 1 : 0, (constraints & Freeze.Y) == 0 ? 1 : 0);
        velocity = (velocity + (Physics.Gravity * gravityScale + force / mass) * seconds) * free;
        force = Vector2.Zero;

        if (solid == null)
            Shift(velocity * seconds);
        else
            MoveAmong(physics.SolidsNear(solid, velocity.Length() * seconds), solid, free, seconds);
        leftAt = Node.Position;
    }

    void MoveAmong(List<Collider> solids, Collider self, Vector2 free, float seconds)
    {
        foreach (var other in solids)
            Shift(WayOut(self.Shape, other.Shape) * free);

        for (var axis = 0; axis < 2; axis++)
        {
            var wanted = velocity[axis] * seconds;
            var allowed = wanted;
            foreach (var other in solids)
                allowed = Limit(allowed, axis, self.Shape, other.Shape);
            if (allowed != wanted)
                velocity[axis] = 0;
            Shift(axis == 0 ? new(allowed, 0) : new(0, allowed));
        }
    }

    void Shift(Vector2 by)
    {
        if (by == Vector2.Zero)
            return;
        Node.Position += by;
        collider?.Shape = collider.Outline();
    }

    /// <summary>The shortest push out of a solid that a script has walked or placed the body into.</summary>
    static Vector2 WayOut(in Shape self, in Shape solid)
    {
        if (!self.IsNear(solid, -Physics.Skin))
            return Vector2.Zero;
        var forwards = solid.Max - self.Min;
        var backwards = solid.Min - self.Max;
        var x = forwards.X < -backwards.X ? forwards.X : backwards.X;
        var y = forwards.Y < -backwards.Y ? forwards.Y : backwards.Y;
        return Math.Abs(x) < Math.Abs(y) ? new(x, 0) : new(0, y);
    }

    /// <summary>How much of a move along one axis fits before the solid.</summary>
    static float Limit(float move, int axis, in Shape self, in Shape solid)
    {
        var side = 1 - axis;
        if (self.Max[side] - Physics.Skin <= solid.Min[side] || self.Min[side] + Physics.Skin >= solid.Max[side])
            return move;
        var gap = move > 0 ? solid.Min[axis] - self.Max[axis] : self.Min[axis] - solid.Max[axis];
        if (gap < -Physics.Skin)
            return move;
        return gap < Physics.Skin ? 0 : Math.Clamp(move, -gap, gap);
    }
}
