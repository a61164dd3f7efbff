namespace Vesk.Game;

/// <summary>A worker who shuttles between two local positions, mirrored on the way back.</summary>
public sealed class WorkerController : GameComponent
{
    public Vector2 InitPosition;
    public Vector2 MoveEndPosition;

    /// <summary>The seconds that one leg takes.</summary>
    public float speed = 10;

    /// <summary>He is on the way back.</summary>
    public bool bLeft;

    public void completeTween()
    {
        bLeft = !bLeft;
        Node.LocalScale *= new Vector2(-1, 1);
        WalkLeg();
    }

    protected override void OnStart() => WalkLeg();

    void WalkLeg() => Node.MoveLocalTo(bLeft ? InitPosition : MoveEndPosition, speed).Linear().Then(completeTween);
}
