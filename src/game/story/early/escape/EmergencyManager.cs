namespace Vesk.Game;

/// <summary>
/// The worker who guards the emergency area; states "working", "turn" and "sleep". His conversations, and the lock's and the lever's
/// while he is awake, end with <see cref="EndConversation"/>. Without the sleeping juice he throws the player out, and
/// "EmergencyNoting" or <see cref="UIManager.EscapeConversation"/> follows outside.
/// </summary>
public sealed class EmergencyManager : StoryScript
{
    /// <summary>The <see cref="VeskData.EscapeNumber"/> at which Holm has asked for the key and the lever.</summary>
    const int SentByHolm = 2;

    // What Renn says to himself outside, as UIManager.EmergencyRoomIndex.
    const int NoBusinessHere = 1;
    const int NeedsAPlan = 2;

    /// <summary>Where the player lands in the main room.</summary>
    public required Node movePosition;

    /// <summary>His talk area.</summary>
    public required Collider boxCollider;

    /// <summary>Which way he turns on a meddler: the lock is on his left, the lever on his right.</summary>
    public bool isSetLeft = true;

    bool isSleep;
    bool isNotToutch;
    bool setTrun;

    /// <summary>He drinks the juice.</summary>
    public void SetSleep()
    {
        Node.Play("sleep");
        isSleep = true;
    }

    /// <summary>He catches the player at the lock or the lever.</summary>
    public void DoNotTouch()
    {
        LookAt(Node, 0.5f);
        SetSign();
        isNotToutch = true;
    }

    public void EndConversation()
    {
        if (Quests.EscapeSubQuestNumber >= EmergencyStep.WorkerAsleep)
            return;
        if (Take(ref isSleep))
            Checkpoints.EscapeQuest_StartSub5(true);
        else if (Take(ref isNotToutch))
            After(0.5f, GoBackToWork);
        else if (Data.slpeepingJuice == 0)
            ThrowOut();
    }

    public void SetWorking()
    {
        setTrun = false;
        Node.Play("working");
    }

    public void SetSign()
    {
        setTrun = true;
        if (isSetLeft)
            Node.FaceLeft();
        else
            Node.FaceRight();
        Node.Play("turn");
    }

    protected override void OnPhysicsStep()
    {
        var sleeps = Quests.EscapeSubQuestNumber == EmergencyStep.WorkerAsleep;
        if (!sleeps && (isSleep || setTrun))
            return;
        boxCollider.Enabled = !sleeps;
        Node.Play(sleeps ? "sleep" : "working");
    }

    void GoBackToWork()
    {
        LookAtPlayer(0.5f);
        SetWorking();
    }

    void ThrowOut()
    {
        UI.ChangeRoom(RoomPosition.mainfactoryroom, SceneTextType.mainfactoryroom, movePosition, part: 4);
        SetWorking();
        if (Quests.EscapeNumber != SentByHolm)
            UI.EmergencyRoomIndex = NoBusinessHere;
        else if (Quests.EscapeSubQuestNumber == EmergencyStep.NotBegun)
            UI.EmergencyRoomIndex = NeedsAPlan;
    }
}
