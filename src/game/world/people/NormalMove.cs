/*
 * Moves the node along x by each frame's elapsed time and turns it round once it has passed the
 * marker it is heading for.
 */
namespace Vesk.Game;

/// <summary>Someone who paces between two markers at one unit a second.</summary>
public sealed class NormalMove : GameComponent
{
    public required Node LeftMax;
    public required Node RightMax;
    public bool MoveRight = true;

    protected override void OnStart() => Head(MoveRight);

    protected override void OnFrame()
    {
        Node.Position += new Vector2(MoveRight ? Clock.Delta : -Clock.Delta, 0);
        // Only the marker ahead is tested, so an overshoot, say 5.02 against a right marker at 5,
        // turns him once.
        if (MoveRight ? Node.Position.X > RightMax.Position.X : Node.Position.X < LeftMax.Position.X)
            Head(!MoveRight);
    }

    void Head(bool right)
    {
        MoveRight = right;
        Node.Face(right ? Side.Right : Side.Left);
    }
}
