namespace Vesk.Game;

/// <summary>
/// Holm, the anchor man, who leads the escape; states "idle" and "walking", and a child "NPCController" whose conversations end with
/// <see cref="EndConversation"/>. He must be the player's <see cref="PlayerController.anchor"/>.
/// </summary>
public sealed class anchorManagerController : StoryScript
{
    const float ArrivalMargin = 0.1f;

    /// <summary>The end of his walk through the anchor room, to his right.</summary>
    public required Node TargetPos;

    /// <summary>The door there, to the submarine room.</summary>
    public required QuestMovePlayer QuestMove;

    /// <summary>The hatch, left of where they all enter the submarine room.</summary>
    public required Node submarinPos;

    public required Node SubmarinCameraPos;

    /// <summary>The submarine, whose state "event" is its dive.</summary>
    public required Node Submarin;

    /// <summary>Dorrit, a <see cref="FactoryManagerController"/>.</summary>
    public required Node FactoryManager;

    /// <summary>The "FactoryManagerEndPos" area that keeps Dorrit waiting in the anchor room.</summary>
    public required Collider FactoryManagerBox;

    public float speed = 1;

    bool isEmergencyRoom;
    bool isMoveOnConversation;
    bool isMoveSubmarin;

    FactoryManagerController Dorrit => FactoryManager.Get<FactoryManagerController>();

    /// <summary>Pim will be waiting outside with his question.</summary>
    public void SetFarmFriend()
    {
        Game.FarmFriend.Show();
        Game.bStartFactoryFarmerConversation = true;
    }

    /// <summary>He asks for the key and the lever: checkpoint 503 follows the conversation.</summary>
    public void SetEmergencyRoomQuest() => isEmergencyRoom = true;

    /// <summary>Turns the camera to Dorrit.</summary>
    public void MoveFactoryManager() => LookAt(FactoryManager, 1f);

    /// <summary>All is ready: they leave after this conversation.</summary>
    public void MoveMove()
    {
        LookAt(Node, 1f);
        isMoveOnConversation = true;
    }

    public void EndConversation()
    {
        if (Take(ref isEmergencyRoom))
        {
            Checkpoints.EscapeQuest_EndAnchorConversation(false);
            UI.SetquestUpdate(CheckerType.EmergencyQuest);
            UI.AtNextRebuild(LeaveDorritWaiting);
        }
        if (Take(ref isMoveOnConversation))
            Run(LeadTheWayOut());
    }

    /// <summary>They have entered the submarine room.</summary>
    public void SetSubmarin()
    {
        isMoveSubmarin = true;
        KeepFollowersAt(1);
        FactoryManagerBox.Enabled = false;
        Node.SetTalkable(false);
        FactoryManager.SetTalkable(false);
        FactoryManager.Get<Collider>().Enabled = false;
        TakeControl();
    }

    /// <summary>The player falls in behind him, and Dorrit behind the player.</summary>
    public void SetInitMove()
    {
        Player.isFollowAnchor = true;
        Dorrit.isStartMove = true;
        Dorrit.speed = 1;
    }

    public void StartMarin() => Run(Dive());

    protected override void OnFrame()
    {
        // In a resumed game the factory is shown only after SetSubmarin, when no routine of his could have started.
        if (Take(ref isMoveSubmarin))
            Run(Board());
    }

    /// <summary>A player who hurries out again would otherwise take him along, before he has reached his place.</summary>
    void LeaveDorritWaiting()
    {
        Dorrit.SetPosition(false);
        FactoryManager.TalkPoint().Show();
    }

    void KeepFollowersAt(float margin) => Player.Margin = Dorrit.Margin = margin;

    IEnumerable<Wait> WalkTo(Node marker)
    {
        Node.Play("walking");
        while (!Node.IsBeside(marker, ArrivalMargin))
        {
            yield return Wait.NextFrame;
            Node.StepTowards(marker, speed * Clock.Delta);
        }
        Node.Play("idle");
    }

    IEnumerable<Wait> LeadTheWayOut()
    {
        Checkpoints.EscapeQuestComplete(false);
        FactoryManagerBox.Enabled = false;
        Node.SetTalkable(false);
        TakeControl();
        yield return Wait.Seconds(1f);

        Node.FaceRight();
        SetInitMove();
        yield return Wait.For(WalkTo(TargetPos));
        Engine.Log.Write("도착");
        KeepFollowersAt(0.1f);
        QuestMove.Click();
    }

    IEnumerable<Wait> Board()
    {
        Node.FaceLeft();
        yield return Wait.For(WalkTo(submarinPos));
        KeepFollowersAt(0.22f);
        Node.FadeOut();
        Run(ClimbIn(Renn));
        yield return Wait.For(ClimbIn(FactoryManager));
        StartMarin();
    }

    static IEnumerable<Wait> ClimbIn(Node follower)
    {
        // He may be standing at his old distance, and needs a moment to notice the new one.
        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(() => follower.Get<Animator>().GetFloat("speed") == 0);
        yield return follower.FadeOut().Done;
    }

    IEnumerable<Wait> Dive()
    {
        Engine.Log.Write("시작!!");
        LookAt(SubmarinCameraPos, 2f);
        yield return Wait.Seconds(2f);
        Submarin.Play("event");
        yield return Wait.Seconds(2f);
        UI.SetScenesChangeViewEnable(SceneTextType.sea);
        Checkpoints.ShipGameStart();
    }
}
