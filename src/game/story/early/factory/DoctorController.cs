namespace Vesk.Game;

/// <summary>
/// The doctor in his infirmary; states "idle", "walking" and "run". He starts right of local x -3, where the ringer calls him to,
/// and the door is at local x -5. His conversations end with <see cref="EndConversation"/>.
/// </summary>
public sealed class DoctorController : StoryScript
{
    const float Bedside = -3;
    const float Door = -5;
    const float RunSpeed = 2;

    /// <summary>Where the player stands in the machine room while the doctor sees to the worker.</summary>
    public required Node PlayerPos;

    public required frequencyGameManager frequencyGameManager;

    Vector2 initpos;
    bool isRun;

    /// <summary>Makes the end of this conversation send him running to the machine room.</summary>
    public void SetIsRun(bool isOn) => isRun = isOn;

    public void EndConversation()
    {
        if (Take(ref isRun))
            Run(RunToTheMachineRoom());
    }

    /// <summary>Behind the fade: his double takes over in the machine room, and he is back in his place.</summary>
    public void SetInit()
    {
        StopRoutines();
        Node.Position = initpos;
        Node.Play("idle");
        Renn.Position = PlayerPos.Position;
    }

    protected override void OnCreate()
    {
        initpos = Node.Position;
        frequencyGameManager.OnCompleteEventHandler += () => Run(AnswerTheRinger());
    }

    IEnumerable<Wait> RunToTheMachineRoom()
    {
        Status = GameStatus.DO_SOMETHING;
        LookAt(Node, 0.5f);
        yield return Wait.Seconds(0.5f);
        Node.FaceLeft();
        Node.Play("run");
        yield return Node.HeadLeft(until: () => Node.LocalPosition.X < Door, RunSpeed);
        UI.SetScenesChangeViewEnable_DoctorEvent(SceneTextType.doctor, PlayerPos, 4, Node);
        yield return Node.HeadLeft(until: () => false, RunSpeed);
    }

    IEnumerable<Wait> AnswerTheRinger()
    {
        UI.setDialogue(Node, Texts.GetSickMan(2), 100, 3f);
        Node.FaceLeft();
        Node.Play("walking");
        while (Node.LocalPosition.X >= Bedside)
        {
            // The ringer's panel frees the player as it closes, so he is held afresh every frame.
            Status = GameStatus.DO_SOMETHING;
            yield return Wait.NextFrame;
            Node.Shift(-Clock.Delta);
        }
        ReleaseControl();
        LookAtPlayer(0.5f);
        Node.Play("idle");
    }
}
