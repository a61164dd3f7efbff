namespace Vesk.Game;

/// <summary>Walks that go on a frame at a time until something happens. The animation and the facing are the caller's business.</summary>
public static class Strides
{
    /// <summary>Moves a distance to the right, or to the left if it is negative.</summary>
    public static void Shift(this Node actor, float distance) => actor.Position += new Vector2(distance, 0);

    public static void StepTowards(this Node actor, Node target, float distance) =>
        actor.Position = Maths.MoveTowards(actor.Position, target.Position, distance);

    /// <summary>Whether the two are within a margin of each other across the room, whatever their heights.</summary>
    public static bool IsBeside(this Node actor, Node target, float margin) => Math.Abs(actor.Position.X - target.Position.X) <= margin;

    /// <summary><c>yield return pim.HeadLeft(until: () => pim.Position.X &lt; Exit);</c></summary>
    public static Wait HeadLeft(this Node actor, Func<bool> until, float speed = 1) => actor.HeadRight(until, -speed);

    public static Wait HeadRight(this Node actor, Func<bool> until, float speed = 1) => Wait.For(Head(actor, until, speed));

    static IEnumerable<Wait> Head(Node actor, Func<bool> until, float velocity)
    {
        while (!until())
        {
            yield return Wait.NextFrame;
            actor.Shift(velocity * actor.Scene.Engine.Clock.Delta);
        }
    }
}
