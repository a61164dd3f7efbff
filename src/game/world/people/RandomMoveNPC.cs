namespace Vesk.Game;

/// <summary>Someone who now and then strolls to another point of his stretch. A scene can also send him somewhere.</summary>
public sealed class RandomMoveNPC : GameComponent
{
    public delegate void OnCompleteMove();

    /// <summary>The stretch, in local x.</summary>
    public float Minx;
    public float Maxx;

    public float speed = 1;

    /// <summary>No new stroll begins.</summary>
    public bool forcePause;

    public bool bMove;

    /// <summary>The x he heads for.</summary>
    public float moveRand;

    /// <summary>Its x is where the walk ends.</summary>
    public Vector2 moveVector;

    public event OnCompleteMove? OnCompleteMoveEventHandler;

    public Animator animator => field ??= Get<Animator>();

    protected override void OnPhysicsStep()
    {
        // He stands about six seconds on average.
        if (forcePause || bMove || Random.Range(1, Random.Range(150, 500)) != 5)
            return;
        moveRand = Random.Range(Minx, Maxx);
        moveVector = Node.LocalPosition.WithX(moveRand);
        bMove = true;
    }

    protected override void OnFrame()
    {
        if (!bMove)
            return;
        var side = Facing.Of(moveRand - Node.LocalPosition.X);
        Node.Face(side);
        animator.Play("walking");
        Node.LocalPosition += new Vector2((side == Side.Right ? speed : -speed) * Clock.Delta, 0);
        if (Math.Abs(Node.LocalPosition.X - moveVector.X) >= 0.1f)
            return;
        bMove = false;
        animator.Play("idle");
        OnCompleteMoveEventHandler?.Invoke();
    }
}
