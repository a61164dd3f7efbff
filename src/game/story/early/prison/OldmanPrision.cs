namespace Vesk.Game;

/// <summary>
/// Osk, in the cell and again in the yard. A conversation that ends with <see cref="EndConversation"/> moves the days on by the
/// variable "oldManIndex". States: "idle", "walking", and in the yard "repair", which raises <see cref="RepariSound"/> at each blow
/// and <see cref="RepairEnd"/> once. The conversation "oldManLever" follows the repair.
/// </summary>
public sealed class OldmanPrision : StoryScript
{
    const int LastPrisonCheckpoint = 10;
    const float DoorwayDistance = 0.825f;

    /// <summary>Where he mends the lever, to the right of his place. The cell's Osk has none.</summary>
    public Node? repairPosition;

    Vector2 initPos;
    bool blever;
    bool bChessQuest;

    /// <summary>Makes the end of this conversation send him to mend the lever.</summary>
    public void MoveLever() => blever = true;

    /// <summary>Makes the end of this conversation start the search for his chess piece.</summary>
    public void setChessQuest() => bChessQuest = true;

    /// <summary>What <see cref="MoveTheDaysOn"/> opens in the cell: the drone's parts, and later the calendar of a year's sea work.</summary>
    public override IEnumerable<Node> OpensAfterTalk => Game.GameIndex switch
    {
        <= 3 => [UI.makeDronePanel],
        <= LastPrisonCheckpoint => [UI.weaworkCalenderbook.Node.Parent!],
        _ => [],
    };

    public void EndConversation()
    {
        if (Take(ref blever))
        {
            Run(GoToTheLever());
            return;
        }
        var isInPrison = Game.GameIndex <= LastPrisonCheckpoint;
        if (isInPrison)
            MoveTheDaysOn();
        if (Take(ref bChessQuest))
            Checkpoints.StartChessQuest();
        if (isInPrison)
            UI.CheckQuestGuide();
    }

    public void RepariSound() => PlaySound(SoundsType.HAMMER);

    public void RepairEnd() => Run(ComeBackFromTheLever());

    /// <summary>The drone is built: once its pop-up is closed, time passes and he walks back into the cell.</summary>
    public void EnableOldMan() => Effects.WhenPopUpCloses(() => Run(LetTimePass()));

    /// <summary>The drone's panel was closed unsolved: he is simply there again.</summary>
    public void Reappear()
    {
        Node.SetPresent(true);
        Player.SetWorkingMotion(false);
    }

    protected override void OnCreate() => initPos = Node.Position;

    void MoveTheDaysOn()
    {
        switch (Dialogue.Store.GetInt("oldManIndex"))
        {
            case 2:
                MakeDrone();
                break;
            case 3:
                Checkpoints.GoTowork();
                break;
            case 5:
                Run(LetAYearPass());
                break;
            case 6:
                Checkpoints.Part1MainQUest(false);
                break;
        }
    }

    void MakeDrone()
    {
        Node.SetPresent(false);
        UI.makeDronePanel.Show();
        Player.SetWorkingMotion(true);
    }

    IEnumerable<Wait> LetTimePass()
    {
        Once.On(h => UI.OnClosingTimeUIEventHandler += h.Invoke, h => UI.OnClosingTimeUIEventHandler -= h.Invoke, () => Run(WalkIn()));
        yield return Wait.Seconds(1.5f);
        Player.SetForceIdle();
        UI.SetTimeUI(3);
    }

    IEnumerable<Wait> WalkIn()
    {
        yield return Wait.Seconds(1f);
        Node.FaceLeft();
        Node.Play("walking");
        Get<Graphic>().Enabled = true;
        yield return Node.MoveLocalXTo(Node.LocalPosition.X + DoorwayDistance, 4f).From().Linear().Done;
        Node.Play("idle");
        Node.SetTalkable(true);
    }

    IEnumerable<Wait> LetAYearPass()
    {
        var calendar = UI.weaworkCalenderbook.Node.Parent!;
        Status = GameStatus.DO_SOMETHING;
        calendar.Show();
        yield return Wait.Seconds(6f);
        calendar.Play("bookUIOff");
        yield return Wait.Seconds(0.5f);
        Checkpoints.CompleteSeaWeed();
        ReleaseControl();
    }

    IEnumerable<Wait> GoToTheLever()
    {
        Node.SetTalkable(false);
        TakeControl();
        Node.FaceRight();
        LookAt(Node, 1f);
        yield return Wait.Seconds(2f);
        Node.Play("walking");
        yield return Node.GlideTo(repairPosition!.Position).Done;
        Node.FaceLeft();
        Node.Play("repair");
    }

    IEnumerable<Wait> ComeBackFromTheLever()
    {
        Effects.SetCompleteGameUI(ObjectName.lever);
        Game.SetSeaworkAnim(false, true);
        Node.Play("walking");
        yield return Node.GlideTo(initPos).Done;

        ReleaseControl();
        Node.Play("idle");
        LookAtPlayer(0.5f);
        Dialogue.Start("oldManLever");
        yield return Wait.Seconds(0.5f);
        Node.SetTalkable(true);
    }
}
