namespace Vesk.Platform;

/// <summary>Fills its object's trigger with water, whose surface is the trigger's top edge.</summary>
public sealed class Buoyancy : Component
{
    /// <summary>At 1 a body under water hangs still; above it rises, below it sinks.</summary>
    public float density = 1;

    /// <summary>The current's push towards +x.</summary>
    public float flow;

    /// <summary>How thick the water is. At 8 a current of 4 drifts a swimmer half a unit a second.</summary>
    public float drag = 8;

    protected internal override void OnTriggerStay(Collider other)
    {
        if (other.Body is not { isKinematic: false } body)
            return;
        var (bottom, top) = (other.Shape.Min.Y, other.Shape.Max.Y);
        var submerged = Math.Clamp((Node.Get<Collider>().Shape.Max.Y - bottom) / (top - bottom), 0, 1);
        var lift = -Physics.Gravity * body.gravityScale * density;
        body.AddForce((lift + new Vector2(flow, 0) - body.velocity * drag) * submerged * body.mass);
    }
}
