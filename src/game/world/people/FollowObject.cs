namespace Vesk.Game;

/// <summary>A companion who walks after a target, usually the player, and stops a little short of it.</summary>
public sealed class FollowObject : GameComponent
{
    public delegate void onDistnaceZero();

    /// <summary>Further behind than this, a follower is simply put back near the target.</summary>
    const float OutOfSight = 5;

    /// <summary>How far from the player a dragged body lies.</summary>
    const float ArmsLength = 0.9f;

    /// <summary>
    /// How far apart two who follow the same one stand when they stop, so that neither hides the other or his talk. It is less than
    /// the difference between any two margins in a file, so the one further back always has room for it inside his own margin.
    /// </summary>
    const float Elbow = 0.9f;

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

    protected override void OnEnable()
    {
        Engine.Physics.Smoothing.Add(Node);
        Engine.Scene.System<List<FollowObject>>().Add(this);
    }

    protected override void OnDisable()
    {
        Engine.Physics.Smoothing.Remove(Node);
        Engine.Scene.System<List<FollowObject>>().Remove(this);
    }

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
        if (Math.Abs(Node.Position.X - goal.X) > Margin)
            Walk(goal);
        else if (PlaceInFile(target, goal.X) is { } place)
            StepBack(place, goal.X);
        else
            Arrive(target, goal);
    }

    /// <summary>
    /// Where he should stand instead, when he has stopped on top of the one he follows, once that one stands still, or on someone
    /// ahead of him in the file: just behind, on his own side of the target. Without this, a player who turns back walks into his
    /// companion and stays there, and gathers the whole file onto one spot.
    /// </summary>
    float? PlaceInFile(Node target, float goal)
    {
        var file = Engine.Scene.System<List<FollowObject>>();
        var (x, place) = (Node.Position.X, Node.Position.X);
        var side = x == goal ? Behind(target) : MathF.Sign(x - goal);
        if (MathF.Abs(x - goal) < Elbow && !isFlip && IsStandingStill(target))
            place = goal + side * Elbow;

        // Each step goes further back, so going round the file once for each who is in it is enough.
        for (var round = 0; round < file.Count; round++)
        {
            var moved = false;
            foreach (var ahead in file)
            {
                if (ahead != this && MathF.Abs(ahead.Node.Position.X - place) < Elbow && IsAheadInFile(ahead, target, file))
                    (place, moved) = (ahead.Node.Position.X + side * Elbow, true);
            }
            if (!moved)
                break;
        }
        place = Math.Clamp(place, goal - Margin, goal + Margin);
        return MathF.Abs(place - x) > 0.05f ? place : null;
    }

    /// <summary>Someone, not a mark on the floor, who has stopped.</summary>
    bool IsStandingStill(Node target) =>
        target.TryGet<Puppet>() is not null && (isPlayer ? Player.GetIdle() : target.TryGet<Animator>()?.GetFloat("speed") is not > 0);

    // Characters face left at a positive scale.
    static float Behind(Node target) => target.LocalScale.X > 0 ? 1 : -1;

    bool IsAheadInFile(FollowObject other, Node target, List<FollowObject> file) =>
        other.isFollow && other.FollowTarget == target && other.Node.IsLive
        && MathF.Abs(other.Node.Position.Y - Node.Position.Y) < 1
        && (other.Margin < Margin || (other.Margin == Margin && file.IndexOf(other) < file.IndexOf(this)));

    void StepBack(float place, float goal)
    {
        animator.SetFloat("speed", 1);
        animator.SetBool("isRun", false);
        Node.Position = Maths.MoveTowards(Node.Position, Node.Position.WithX(place), walkingPace * Clock.Delta);
        if (!dirfectFlip)
            Node.Face(Facing.Of(goal - Node.Position.X).FlippedIf(isFlip));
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
