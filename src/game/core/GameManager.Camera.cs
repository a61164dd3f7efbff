namespace Vesk.Game;

public sealed partial class GameManager
{
    const float NormalView = 5;
    const float WideView = 8;

    public required CameraRig followCamera;

    /// <summary>A second rig, framed higher.</summary>
    public required CameraRig followCamera_top;

    /// <summary>What the camera will follow when its glide ends.</summary>
    public Node? CameraTargetObject;

    /// <summary>The last <see cref="ChangeCamera"/> was a return to the player.</summary>
    public bool isCameraTarget;

    /// <summary>The supervisor has Renn's attention from his first morning in the yard until the weed is cut.</summary>
    bool IsFirstDayAtWork => Dialogue.Store.GetInt("oldManIndex") == 4;

    public void SetCamearTarget(Node playerObject) => followCamera.target = playerObject;

    public void SetPlayerCamera(float time) => SetCameraTarget(Player, time);

    public void SetPlayerCamera_X_Y(float time) => SetCameraTargetXY(Player, time);

    /// <summary>Glides sideways to the target and follows it from there.</summary>
    public void SetCameraTarget(Node target, float Time = 1.5f) => FollowAfter(GlideAcross(target.Position.X, Time), target);

    public void SetCameraTargetXY(Node target, float Time) => FollowAfter(followCamera.Node.MoveTo(target.Position, Time).Linear(), target);

    public void ChangeCamera(Node Target, bool isPlayer)
    {
        if (IsFirstDayAtWork)
            gameStatus = GameStatus.DO_FORCE;
        isCameraTarget = isPlayer;
        if (!isPlayer)
            followCamera.target = null;
        GlideAcross(Target.Position.X, 0.5f).Then(OnEndMoveCamera);
    }

    /// <summary>Looks a little to the left and stays there.</summary>
    public void SetCameraFire()
    {
        followCamera.target = null;
        GlideAcross(followCamera.Node.Position.X - 2, 0.5f);
    }

    /// <summary>Widens the view by <paramref name="Zoom"/> over about a second; a negative amount closes in.</summary>
    public void SetCameraZoom(float Zoom) => Run(StepCameraSize(Zoom, steps: 50, stepSeconds: 0.02f));

    public IEnumerable<Wait> CameraLensDefaultRoutine() => ChangeLens(NormalView - WideView, end: NormalView);

    public IEnumerable<Wait> CameraLensPlusRoutine() => ChangeLens(WideView - NormalView, end: WideView);

    public void SetCameraYmargin(bool isTop)
    {
        followCamera.Node.SetOn(!isTop);
        followCamera_top.Node.SetOn(isTop);
    }

    /// <summary>Turns an angle past 180 into its negative twin.</summary>
    public float WrapAngle(float angle) => angle % 360 > 180 ? angle % 360 - 360 : angle % 360;

    public float UnwrapAngle(float angle) => angle >= 0 ? angle : 360 - (-angle % 360);

    Tween GlideAcross(float x, float seconds) => followCamera.Node.MoveXTo(x, seconds).Linear();

    void FollowAfter(Tween glide, Node target)
    {
        followCamera.target = null;
        CameraTargetObject = target;
        glide.Then(OnSetTarget);
    }

    void OnSetTarget()
    {
        if (CameraTargetObject is { IsDestroyed: false })
            followCamera.target = CameraTargetObject;
    }

    void OnEndMoveCamera()
    {
        if (isCameraTarget)
            followCamera.target = Player;
        else if (IsFirstDayAtWork)
            WorkerManager.Get<seaWorkManager>().StartConversation();
    }

    IEnumerable<Wait> ChangeLens(float change, float end)
    {
        yield return Wait.For(StepCameraSize(change, steps: 300, stepSeconds: 0.01f));
        followCamera.size = end;
    }

    IEnumerable<Wait> StepCameraSize(float change, int steps, float stepSeconds)
    {
        for (var step = 0; step < steps; step++)
        {
            followCamera.size += change / steps;
            yield return Wait.Seconds(stepSeconds);
        }
    }
}
