namespace Vesk.Game;

/// <summary>A guard who paces the kitchen between two markers and reports the player on sight.</summary>
public sealed class SearchNPC_part5 : GameComponent
{
    /// <summary>At either end he turns with one chance in this many each physics step: after two seconds, on average.</summary>
    const int TurnOdds = 99;

    public delegate void OnFind(Node findParent);

    public required Node StartPos, EndPos;
    public required Animator animator;

    /// <summary>His sight. The player must be the nearest thing it sees.</summary>
    public required Sensor raySensor2D;

    bool isPasue = true;
    bool bStart = true;

    public event OnFind? OnFindEventHandler;

    public void SetInit()
    {
        raySensor2D.Enabled = true;
        Node.Position = StartPos.Position;
    }

    public void StartGame() => isPasue = false;

    public void AllPause() => SetPatrolling(false);

    public void AllResume() => SetPatrolling(true);

    /// <summary>Does nothing: a guard's patrol never ends; he turns at each end when chance says.</summary>
    public void onCompleteEnd() { }

    protected override void OnEnable() => Engine.Physics.Smoothing.Add(Node);

    protected override void OnDisable() => Engine.Physics.Smoothing.Remove(Node);

    protected override void OnPhysicsStep()
    {
        if (raySensor2D.Nearest?.Name == "Player" && !Player.bHide && Status == GameStatus.NOTING)
            OnFindEventHandler?.Invoke(Node);

        if (isPasue)
            animator.SetFloat("speed", 0);
        else
            Patrol(bStart ? EndPos : StartPos);
    }

    void Patrol(Node end)
    {
        if (Node.Position.X != end.Position.X)
            Node.Face(end);
        Node.Position = Maths.MoveTowards(Node.Position, end.Position, Clock.Delta);

        var isThere = MathF.Abs(Node.Position.X - end.Position.X) <= 0.1f;
        animator.SetFloat("speed", isThere ? 0 : 1);
        if (isThere && Random.Range(0, TurnOdds) == 0)
            bStart = !bStart;
    }

    void SetPatrolling(bool patrols)
    {
        isPasue = !patrols;
        raySensor2D.Enabled = patrols;
        animator.SetFloat("speed", patrols ? 1 : 0);
    }
}
