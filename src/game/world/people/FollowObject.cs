namespace Vesk.Game;

/// <summary>A companion who walks after a target, usually the player, and stops a little short of it.</summary>
public sealed class FollowObject : GameComponent
{
    public delegate void onDistnaceZero();

    /// <summary>Further behind than this, a follower is simply put back near the target.</summary>
    const float OutOfSight = 5;

    /// <summary>How far from the player a dragged body lies.</summary>
    const float ArmsLength = 0.9f;

    public Node? FollowTarget;
    public bool isFollow;
    public bool isPlayer;
    public float Margin = 1.5f;
    public float moveSpeed = 1;
    public float horizontal_index;

    /// <summary>His speed in units a second while the player walks or stands, and while the player runs.</summary>
    public float walkingPace = 1, runningPace = 1;

    /// <summary>He faces as the player does, not the way he walks.</summary>
    public bool dirfectFlip;

    /// <summary>He walks backwards.</summary>
    public bool isFlip;

    /// <summary>He is put back near the target also while still walking.</summary>
    public bool isSetMargin;

    /// <summary>He has arrived.</summary>
    public event onDistnaceZero? onDistanceZeroEventHandler;

    public Animator animator => field ??= Get<Animator>();

    public static void CatchUp(Node follower, Vector2 goal)
    {
        var gap = Vector2.Abs(follower.Position - goal);
        if (gap.X > OutOfSight || gap.Y > OutOfSight)
            follower.Position = goal - new Vector2(2, 0);
    }

    public void SetFollow(bool bFollow) => isFollow = bFollow;

    protected override void OnEnable() => Engine.Physics.Smoothing.Add(Node);

    protected override void OnDisable() => Engine.Physics.Smoothing.Remove(Node);

    protected override void OnStart()
    {
        if (dirfectFlip)
            Player.OnFlipEventHandler += TurnWithPlayer;
    }

    protected override void OnPhysicsStep()
    {
        if (!isFollow || FollowTarget is not { } target)
            return;
        moveSpeed = Game.isJoyStick ? StickPace() : Player.GetRun() ? runningPace : walkingPace;
        var goal = isPlayer ? target.LocalPosition : target.Position;
        if (Math.Abs(Node.Position.X - goal.X) <= Margin)
            Arrive(target, goal);
        else
            Walk(goal);
    }

    float StickPace() => Player.NowSpeed * 0.5f * Player.MovePower is > 0 and var pace ? pace : 0.1f;

    void Arrive(Node target, Vector2 goal)
    {
        if (animator.GetFloat("speed") > 0)
            onDistanceZeroEventHandler?.Invoke();

        // Behind someone who is still walking he keeps his stride, or he would stutter.
        if (isPlayer || target.TryGet<Animator>()?.GetFloat("speed") is not > 0)
        {
            animator.SetFloat("speed", 0);
            animator.SetBool("isRun", false);
        }
        CatchUp(Node, goal);
    }

    void Walk(Vector2 goal)
    {
        animator.SetFloat("speed", 1);
        animator.SetBool("isRun", Player.GetRun());
        Node.Position = Maths.MoveTowards(Node.Position, goal, moveSpeed * Clock.Delta);
        horizontal_index = Node.Position.X - goal.X;
        if (isSetMargin)
            CatchUp(Node, goal);
        if (!dirfectFlip && horizontal_index != 0)
            Node.Face(Facing.Of(-horizontal_index).FlippedIf(isFlip));
    }

    void TurnWithPlayer(bool right)
    {
        if (!isFollow)
            return;
        Node.Face((right ? Side.Right : Side.Left).FlippedIf(isFlip));
        if (!isFlip)
            return;
        Node.Position = Game.Player.LocalPosition + new Vector2(right ? -ArmsLength : ArmsLength, 0);
        animator.SetFloat("speed", 1);
    }
}
