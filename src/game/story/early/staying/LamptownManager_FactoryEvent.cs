namespace Vesk.Game;

/// <summary>
/// Brann on the staying line; states "idle" and "walking", and a child "NPCController" whose conversations end with
/// <see cref="EndConversation"/>.
/// </summary>
public sealed class LamptownManager_FactoryEvent : StoryScript
{
    /// <summary>His place in the hall until he has made his offer; he walks off from it to x 1, on its left.</summary>
    public required Node initPos;

    /// <summary>His place in the rest room afterwards.</summary>
    public required Node RoomPos;

    /// <summary>The workers who clear out of the rest room when he takes it over.</summary>
    public List<Node> restroomPeople = [];

    /// <summary>The panel with the <see cref="SleepingJuiceController"/>.</summary>
    public required Node JuiceMakeGame;

    /// <summary>The conversation after the juice is made. It must release the status.</summary>
    public required DialogueTrigger systemTrigger;

    bool isStartDrugQuest;
    bool isMakeJuice;

    /// <summary>Renn sides with the union: checkpoint 404 follows the conversation.</summary>
    public void GetDrugQuest() => isStartDrugQuest = true;

    /// <summary>Makes the end of this conversation open the juice panel.</summary>
    public void MakeJuice() => isMakeJuice = true;

    public override IEnumerable<Node> OpensAfterTalk => [JuiceMakeGame];

    public void EndConversation()
    {
        Game.PharmercyDoor.Enabled = true;
        if (Take(ref isStartDrugQuest))
        {
            Checkpoints.StartDrugQuest(false);
            Effects.SetCompleteGameUI(ObjectName.FactorySelectMemeber_Manager);
            ReleaseControl();
        }
        if (Take(ref isMakeJuice))
            StirTheJuice();
    }

    public void SetPos()
    {
        var isInTheHall = Quests.FactorySelectMemeber == QuestState.Unassigned;
        Node.Position = (isInTheHall ? initPos : RoomPos).Position;
        if (isInTheHall)
            Node.FaceLeft();
        else
            Node.FaceRight();
        setRestroom(isInTheHall);
        SetIdle();
    }

    public void SetWalk()
    {
        Node.TalkPoint().Hide();
        Node.Play("walking");
    }

    public void SetIdle()
    {
        Node.TalkPoint().Show();
        SetIdleInit();
    }

    public void SetIdleInit() => Node.Play("idle");

    public void setRestroom(bool flag) => restroomPeople.ForEach(worker => worker.SetOn(flag));

    protected override void OnCreate() => SetPos();

    void StirTheJuice()
    {
        var glass = JuiceMakeGame.Get<SleepingJuiceController>();
        var isMade = false;
        TakeControl();
        JuiceMakeGame.Show();
        glass.OnCompleteEventHandler += Made;
        glass.OnDisableEventHandler += Closed;

        void Made()
        {
            isMade = true;
            Effects.SetCompleteGameUI(ObjectName.factoryDrugMake);
            Effects.WhenPopUpCloses(() => Run(HandItOver()));
        }

        void Closed()
        {
            glass.OnCompleteEventHandler -= Made;
            glass.OnDisableEventHandler -= Closed;
            if (!isMade)
                ReleaseControl();
        }
    }

    IEnumerable<Wait> HandItOver()
    {
        TakeControl();
        yield return Wait.Seconds(0.1f);
        systemTrigger.Start(Node);
        TakeControl();
    }
}
