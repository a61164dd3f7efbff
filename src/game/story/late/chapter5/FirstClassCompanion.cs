namespace Vesk.Game;

/// <summary>
/// Whoever leads the player through First Class. His conversations call a method to ask for a scene, and call
/// <see cref="EndConversation"/> at their end to play what they asked for. This is what the two routes have in common.
/// </summary>
/// <remarks>His node has a puppet, an animator, a <see cref="FollowObject"/> and a child "NPCController".</remarks>
public abstract class FirstClassCompanion : StoryScript
{
    /// <summary>His talk area: the collider of his "NPCController" child.</summary>
    public required Collider boxCollider;

    /// <summary>An overlay shown while a conversation is held up by a scene; its state "GetsubmarinKeyOff" closes it.</summary>
    public required Node EventView;

    /// <summary>A floating bubble with a <see cref="UiTargetManager"/> and a child "Text".</summary>
    public required Node UIElement;

    /// <summary>Sable at the party, with the states "event" and "idle".</summary>
    public required Node Villain;

    /// <summary>The guest who goes over to him: a <see cref="RandomMoveNPC"/> that walks to local x 0.</summary>
    public required Node NPC;

    public required Node SearchRoomMovePos;

    /// <summary>Where he leaves the party.</summary>
    public required Node movePoolPos;

    bool isKitchen;
    bool isAlhpa;

    protected abstract KitchenDetector Kitchen { get; }

    protected override void OnStart() => Villain.Hide();

    /// <summary>Asks for the climb: he goes ahead along the hull.</summary>
    public void DisableRoutine() => isAlhpa = true;

    /// <summary>Asks for the kitchen patrol: he goes ahead past the cooks.</summary>
    public void DisableKitchenRoutine() => isKitchen = true;

    public void SetIdle() => Node.StopWalking();

    /// <summary>Holds the conversation up while Sable notices the player across the ballroom.</summary>
    public void villainEventStart()
    {
        EventView.Show();
        Dialogue.Pause();
        Run(SableAppears());
    }

    public virtual void EndConversation()
    {
        if (Take(ref isKitchen))
            Run(GoAhead(StartPatrol, UI.SitGameUI));
        if (Take(ref isAlhpa))
            Run(GoAhead(UI.OutwallGameUI.Show, UI.OutwallGameUI));
    }

    /// <summary>Fades him and anyone with him out of the room.</summary>
    protected virtual Tween Vanish() => Node.FadeOut();

    protected IEnumerable<Wait> LeaveForThePool()
    {
        TakeControl();
        StopTalking();
        Node.FaceRight();
        Get<Animator>().SetBool("isRun", true);
        yield return Node.WalkAcrossTo(movePoolPos, 5).Done;
        Get<Animator>().SetBool("isRun", false);
        yield return Vanish().Done;
        ReturnToPlayer(1.5f);
    }

    /// <summary>Ends a walk through the search room: he turns round to wait for the player.</summary>
    protected void WaitForPlayer()
    {
        ReleaseControl();
        Node.FaceLeft();
        LookAtPlayer(2);
    }

    protected void StopTalking()
    {
        boxCollider.Enabled = false;
        Node.CloseTalkButton();
    }

    IEnumerable<Wait> GoAhead(Action startGame, Node panel)
    {
        ExpectShortly(panel);
        Node.FadeOut();
        yield return Wait.Seconds(1);
        LookAtPlayer(2);
        yield return Wait.Seconds(1.8f);
        startGame();
        ReleaseControl();
    }

    void StartPatrol()
    {
        Kitchen.StartGame();
        UI.SitGameUI.Show();
    }

    IEnumerable<Wait> SableAppears()
    {
        Villain.Show();
        yield return Wait.Seconds(1.2f);

        var guest = NPC.Get<RandomMoveNPC>();
        guest.forcePause = true;
        guest.moveRand = guest.moveVector.X = 0;
        guest.bMove = true;
        guest.WhenArrived(() => Run(SableSpeaks(guest)));
        LookAt(Villain, 2);
        yield return Wait.Seconds(1.5f);
        PlaySound(SoundsType.VillainEvent);
    }

    IEnumerable<Wait> SableSpeaks(RandomMoveNPC guest)
    {
        yield return Wait.Seconds(2);
        Villain.Play("event");
        UIElement.ShowOver(Villain, 80, -70);
        Run(UIElement.TypeLine(Texts.getPartyroomVillain()));
        yield return Wait.Seconds(3);
        UIElement.ShowOver(NPC, 80, -30);
        Run(UIElement.TypeLine("......."));
        yield return Wait.Seconds(2);
        LookAtPlayer(2);
        yield return Wait.Seconds(1);

        Villain.Play("idle");
        guest.forcePause = guest.bMove = false;
        Villain.Hide();
        UIElement.Hide();
        EventView.Play("GetsubmarinKeyOff");
        Dialogue.Resume();
    }
}
