namespace Vesk.Game;

/// <summary>
/// Moves the player: by the stick in free play, or in one of the scripted modes that the story switches on by writing a field.
/// Distances here are per physics step.
/// </summary>
public sealed partial class PlayerController : GameComponent
{
    public delegate void OnFlip(bool flag);

    public delegate void onMove(float moveFactor);

    const float RunFactor = 1.7f;
    const float RunTilt = 0.99f;
    const float CreepStep = 0.01f;
    const float JumpImpulse = 4;

    /// <summary>Every ladder ends at this height in the world.</summary>
    const float LadderTop = -1;

    public required Joystick variableJoystick;
    public required Node FlashLight;
    public required Node Wagon;
    public float speed = 2.5f;
    public float ScaleFactar = 1;

    /// <summary>Walking when true, swimming when false.</summary>
    public bool isHorizontal = true;

    /// <summary>On a ladder.</summary>
    public bool OnlyVertical;

    /// <summary>The stick does not turn him.</summary>
    public bool isOnlyleft;

    /// <summary>He walks backwards.</summary>
    public bool isFlip;

    /// <summary>He cannot run.</summary>
    public bool isNormalSpeed;

    /// <summary>A script moves him; he only shows the walk.</summary>
    public bool forceMove;

    /// <summary>He turns to whoever he is talking with.</summary>
    public bool bForceLeft;

    public bool isFollowAnchor;
    public Node? anchor;
    public float Margin = 1.5f;
    public float horizontal_index;

    public bool bCrawl;
    public bool bEdge;
    public bool bJump;
    public bool isDeadMan;
    public bool isPlayWagon;
    public bool isGround;

    /// <summary>Inside a hiding place; he is hidden only while he also sits.</summary>
    public bool bStay;
    public bool isSit;
    public bool bHide;

    /// <summary>The pace and the tilt of the last walking step, for those who follow him.</summary>
    public float NowSpeed;
    public float MovePower;

    float steeredPace;

    /// <summary>The stick has set his facing; true when it points right.</summary>
    public event OnFlip? OnFlipEventHandler;

    /// <summary>The stick's horizontal tilt, in every step of free movement.</summary>
    public event onMove? onMoveEventHandler;

    public Animator animator => field ??= Get<Animator>();
    public Body rigidbody => field ??= Get<Body>();

    public void SetFreezeY() => rigidbody.constraints = Freeze.Y;

    public void SetRatationFreeze() => rigidbody.constraints = Freeze.Rotation;

    public void Jump()
    {
        if (isGround && bJump)
            rigidbody.AddImpulse(new(0, JumpImpulse));
    }

    public void CheckHide() => bHide = isSit && bStay;

    public void SetDisableSit() => isSit = false;

    protected override void OnStart()
    {
        SetRatationFreeze();
        ScaleFactar = Math.Abs(Node.LocalScale.X);
        Dialogue.Started += GiveRoomToTalk;
        if (Game.roomPosition == RoomPosition.vent)
            SetCrawlIdle();
        else
            SetIdle();
    }

    protected override void OnDestroy() => Dialogue.Started -= GiveRoomToTalk;

    /// <summary>Faces whoever the running conversation is with.</summary>
    public void TurnToSpeaker()
    {
        if (Dialogue is { IsActive: true, Actor: { } actor })
            Node.Face(actor.Position.X < Node.LocalPosition.X ? Side.Left : Side.Right);
    }

    protected override void OnPhysicsStep()
    {
        if (forceMove)
        {
            animator.SetFloat("speed", 1);
            return;
        }
        if (bForceLeft)
            TurnToSpeaker();
        if (isFollowAnchor && anchor != null)
        {
            WalkTo(anchor.Position);
            return;
        }

        if (bCrawl)
            Node.Position += new Vector2(CreepStep, 0);
        if (bEdge)
            Node.Position += new Vector2(CreepStep, 0);
        if (!Dialogue.IsActive && Status == GameStatus.NOTING)
        {
            Steer(new(variableJoystick.Horizontal, variableJoystick.Vertical));
            KeepOutOfOthers();
        }
        else
            StopSteering();
    }

    protected override void OnTriggerEnter(Collider other) => NoteHidingPlace(other, inside: true);

    protected override void OnTriggerStay(Collider other) => NoteHidingPlace(other, inside: true);

    protected override void OnTriggerExit(Collider other) => NoteHidingPlace(other, inside: false);

    protected override void OnCollisionStay(Collider other) => isGround = other.Node.Tag == "ground";

    protected override void OnCollisionExit(Collider other) => isGround &= other.Node.Tag != "ground";

    void Steer(Vector2 stick)
    {
        Node.Position += OnlyVertical ? ClimbingStep(stick.Y) : isHorizontal ? WalkingStep(stick.X) : stick / 100 * speed;
        onMoveEventHandler?.Invoke(stick.X);
        if (!OnlyVertical && !isOnlyleft && stick.X != 0)
        {
            Node.Face(Facing.Of(stick.X).FlippedIf(isFlip), ScaleFactar);
            OnFlipEventHandler?.Invoke(stick.X > 0);
        }
        steeredPace = speed * (Math.Abs(stick.X) + Math.Abs(stick.Y));
        animator.SetFloat("speed", steeredPace);
    }

    /// <summary>Caught in mid-stride by a talk or a scene, he stops running on the spot, unless it has set his pace.</summary>
    void StopSteering()
    {
        if (steeredPace > 0 && animator.GetFloat("speed") == steeredPace)
        {
            animator.SetFloat("speed", 0);
            SetRun(false);
        }
        steeredPace = 0;
    }

    Vector2 ClimbingStep(float tilt) => tilt > 0 && Node.Position.Y < LadderTop ? new(0, tilt / 300 * speed) : Vector2.Zero;

    Vector2 WalkingStep(float tilt)
    {
        MovePower = Math.Abs(tilt);
        var runs = MovePower > RunTilt && !isNormalSpeed;
        SetRun(runs);
        NowSpeed = runs ? speed * RunFactor : speed;
        return new(tilt / 100 * NowSpeed, 0);
    }

    void WalkTo(Vector2 goal)
    {
        var walks = Math.Abs(Node.Position.X - goal.X) > Margin;
        animator.SetFloat("speed", walks ? 1 : 0);
        if (walks)
        {
            Node.Position = Maths.MoveTowards(Node.Position, goal, Clock.Delta);
            horizontal_index = Node.Position.X - goal.X;
            if (horizontal_index != 0)
                Node.Face(Facing.Of(-horizontal_index), ScaleFactar);
        }
        FollowObject.CatchUp(Node, goal);
    }

    void NoteHidingPlace(Collider area, bool inside)
    {
        if (area.Node.Tag != "hideObject")
            return;
        bStay = inside;
        CheckHide();
    }
}
