namespace Vesk.Game;

/// <summary>A worker who walks a path, and may stop to work at its waypoints.</summary>
public sealed class MoveNPC : GameComponent
{
    /// <summary>He works when his path calls <see cref="SetWorking"/>.</summary>
    public bool isWorking;

    public bool bWorking;

    /// <summary>He is halted.</summary>
    public bool bMove;

    public Vector2 InitPos;
    public Vector2 prePos;

    public Animator animator => field ??= Node.Below<Animator>().First();
    public PathMover move => field ??= Get<PathMover>();

    /// <summary>Puts him back at the start of his path and holds him there.</summary>
    public void Stop()
    {
        Halt();
        move.NextPoint = 0;
        Node.Position = InitPos;
    }

    public void reStart()
    {
        bMove = false;
        move.StartMoving();
    }

    public void SetWorking()
    {
        if (isWorking && !bWorking)
            Run(Work());
    }

    protected override void OnCreate() => InitPos = Node.Position;

    protected override void OnEnable()
    {
        Run(FaceTheWay());
        reStart();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame() => animator.SetFloat("speed", bMove ? 0 : 1);

    void Halt()
    {
        bMove = true;
        animator.SetFloat("speed", 0);
        move.Stop();
    }

    IEnumerable<Wait> Work()
    {
        bWorking = true;
        Halt();
        animator.SetBool("isWorking", true);
        yield return Wait.Seconds(Random.Range(3, 10));
        animator.SetBool("isWorking", false);
        reStart();
        yield return Wait.Seconds(1);
        bWorking = false;
    }

    IEnumerable<Wait> FaceTheWay()
    {
        while (true)
        {
            prePos = Node.Position;
            yield return Wait.Seconds(0.05f);
            Node.Face(prePos.X <= Node.Position.X ? Side.Right : Side.Left);
        }
    }
}
