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
        bool Fits(float x) => room is not { } r || (x >= r.Left + RoomMargin && x <= r.Right - RoomMargin);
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
