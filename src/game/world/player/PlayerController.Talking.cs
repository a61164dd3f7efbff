namespace Vesk.Game;

// Where he stands while he talks to someone.
public sealed partial class PlayerController
{
    /// <summary>Feet to feet, how far apart two people stand to talk, so that neither is drawn over the other.</summary>
    public const float TalkingDistance = 1.1f;

    /// <summary>How near the end of a room his feet may come.</summary>
    const float RoomMargin = 0.6f;

    /// <summary>In units a second: a step back, not a walk across the room.</summary>
    const float StepPace = 2.5f;

    /// <summary>
    /// Someone he has walked right up to gets room to talk: he steps back on his own side, or on the other where the room ends, and
    /// turns to them. On the spot, he takes the side that they turn to.
    /// </summary>
    public void StandApartFrom(Node other)
    {
        var gap = Node.Position.X - other.Position.X;
        if (MathF.Abs(gap) >= TalkingDistance || OnlyVertical || !isHorizontal || bCrawl || isPlayWagon)
            return;
        var side = gap >= 0 ? 1 : -1;
        var room = Scene.All<Room>().Where(room => room.IsLive).Select(room => room.WorldBounds)
            .Cast<Rect?>().FirstOrDefault(bounds => bounds!.Value.Contains(Node.Position));
        var body = Node.Get<Collider>().Bounds;
        bool Fits(float x) => (room is not { } r || (x >= r.Left + RoomMargin && x <= r.Right - RoomMargin)) && IsClearTo(x);

        // A room's walls may stand well inside its bounds: a step that ends in one, or beyond it, would leave him where he
        // cannot walk back from. The way there must be clear of everything solid but the floor.
        bool IsClearTo(float x)
        {
            var (from, to) = (Math.Min(x, Node.Position.X) - Node.Position.X, Math.Max(x, Node.Position.X) - Node.Position.X);
            var way = new Rect(body.Left + from, body.Bottom + 0.05f, body.Right + to, body.Top);
            return !Scene.All<Collider>().Any(solid => solid.IsLive && solid.Enabled && !solid.isTrigger && solid.Node != Node
                && !solid.Node.IsWithin(other) && solid.Node.Tag != "ground" && solid.Bounds.Overlaps(way));
        }
        var x = other.Position.X + side * TalkingDistance;
        if (!Fits(x))
            x = other.Position.X - side * TalkingDistance;
        if (!Fits(x))
            return;

        var goal = new Vector2(x, Node.Position.Y);
        Node.Face(Facing.Of(goal.X - Node.Position.X), ScaleFactar);
        Node.WalkTo(goal, Vector2.Distance(Node.Position, goal) / StepPace)
            .Then(() => Node.Face(Facing.Of(other.Position.X - Node.Position.X), ScaleFactar));
    }
}
