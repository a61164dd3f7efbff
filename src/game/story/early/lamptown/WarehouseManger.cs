namespace Vesk.Game;

/// <summary>
/// Brann in his warehouse; states "idle" and "walking". At checkpoint 11 he starts right of the player and walks up to him. Each
/// later move is armed by one call during a conversation and started by another at its end.
/// </summary>
public sealed class WarehouseManger : StoryScript
{
    /// <summary>Where he ends up once he has set the errand: about four units left of the door.</summary>
    public required Node InitPos;

    /// <summary>Looks ahead of him for the player.</summary>
    public required Sensor playerSensor;

    /// <summary>Looks ahead of him for whatever marks the door, to the right of where he meets the player.</summary>
    public required Sensor doorSensor;

    bool bMoveBack;
    bool bMoveOrigin;
    bool bForceStop;
    bool bSugarGame;
    Routine? walk;

    public void MoveStart() => Walk(ConfrontThePlayer());

    /// <summary>Arms <see cref="MoveBackStart"/>.</summary>
    public void MoveBack() => bMoveBack = true;

    /// <summary>Sends him to the door, where checkpoint 12 is taken.</summary>
    public void MoveBackStart()
    {
        if (!bForceStop && Take(ref bMoveBack))
            Walk(GoToTheDoor());
    }

    /// <summary>Arms <see cref="EndMoveStart"/>.</summary>
    public void setMoveOrigin() => (bMoveBack, bMoveOrigin) = (false, true);

    /// <summary>Sends him back to <see cref="InitPos"/>.</summary>
    public void EndMoveStart()
    {
        if (!bForceStop && Take(ref bMoveOrigin))
            Run(GoBackToHisPlace());
    }

    /// <summary>Stops him where he is; no conversation sends him walking again.</summary>
    public void SetMoveFalse()
    {
        bForceStop = true;
        walk?.Stop();
    }

    /// <summary>Arms <see cref="EndConverstaion_Sugar"/>.</summary>
    public void SugarGameStart() => bSugarGame = true;

    public override IEnumerable<Node> OpensAfterTalk => [UI.SugarFindGame];

    /// <summary>Opens the box puzzle.</summary>
    public void EndConverstaion_Sugar()
    {
        if (Take(ref bSugarGame))
            Run(StepAsideForTheBoxes());
    }

    protected override void OnDisable() => bMoveBack = bMoveOrigin = false;

    void Walk(IEnumerable<Wait> steps)
    {
        walk?.Stop();
        walk = Run(steps);
    }

    IEnumerable<Wait> SetOff()
    {
        LookAt(Node, 0.5f);
        yield return Wait.Seconds(1f);
        Node.Play("walking");
    }

    IEnumerable<Wait> ConfrontThePlayer()
    {
        yield return Wait.For(SetOff());
        yield return Node.HeadLeft(until: () => playerSensor.SeesAnything);
        Node.TalkPoint().Get<NPCController>().ForceConversation();
        Node.Play("idle");
    }

    IEnumerable<Wait> GoToTheDoor()
    {
        Node.FaceRight();
        yield return Wait.For(SetOff());
        yield return Node.HeadRight(until: () => doorSensor.SeesAnything);
        Node.Play("idle");
        ReleaseControl();
        LookAtPlayer(0.5f);
        Checkpoints.warehouseInitConversationEnd(false);
        Node.FaceLeft();
    }

    IEnumerable<Wait> GoBackToHisPlace()
    {
        var arrival = Clock.Time + 4.1;
        Node.FaceLeft();
        Node.SetTalkable(false);
        After(0.1f, () => Node.Play("walking"));
        yield return Node.HeadLeft(until: () => Clock.Time >= arrival);
        Node.Play("idle");
        Node.Position = InitPos.Position;
        Node.SetTalkable(true);
        Node.FaceRight();
    }

    IEnumerable<Wait> StepAsideForTheBoxes()
    {
        UI.SugarFindGame.Show();
        Node.SetPresent(false);
        Node.CloseTalkButton();
        Player.SetWorkingMotion(true);
        yield return Wait.Until(() => !UI.SugarFindGame.IsOn);
        Node.SetPresent(true);
        Player.SetWorkingMotion(false);
    }
}
