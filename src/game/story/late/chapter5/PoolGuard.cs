namespace Vesk.Game;

/// <summary>
/// The guard at the pool: shot on route 1, choked on route 2. His conversation asks for one of the two quests and calls
/// <see cref="endConversation"/> at its end. His node has the children "NPCController" and "Wall"; to use <see cref="MoveStart"/> it
/// also needs a puppet and the states "walking" and "idle". The same component plays the party's drink scene.
/// </summary>
public sealed class PoolGuard : StoryScript
{
    /// <summary>If the player waits this long, Pim fires for him.</summary>
    const float SecondsToDecide = 5;

    public bool isPart5_1 = true;

    /// <summary>Hadley's talk area; route 2 only.</summary>
    public Collider? HardwareColider;

    /// <summary>The overlay of the drink scene. The conversation shows it; its state "GetsubmarinKeyOff" closes it.</summary>
    public required Node EventView;

    /// <summary>Has the <see cref="PartroomEventCamera"/>.</summary>
    public required Node EvnetCameraView;

    /// <summary>The figure that falls, with the states "dead" (shot) and "dead_2" (choked).</summary>
    public required Node Guard2;

    public required Node EndPoint;

    /// <summary>The shoot panel, whose two buttons call <see cref="Shoot"/>.</summary>
    public required Node GunUI;

    readonly ShootChoice choice = new();
    bool isKillQuest;
    bool bMoveGuard;

    Node Pim => UI.Part5_1FarmFriend;

    protected override void OnStart()
    {
        if ((isPart5_1 ? Quests.DeadManMoveQuest : Quests.MoveGuard) is not (QuestState.Active or QuestState.Success))
            return;
        Guard2.Play(isPart5_1 ? "dead" : "dead_2");
        Node.Hide();
    }

    public void KillQuest() => isKillQuest = true;

    public void StartMoveGuardQuest() => bMoveGuard = true;

    public override IEnumerable<Node> OpensAfterTalk => [GunUI];

    public void endConversation()
    {
        if (Take(ref isKillQuest))
            DrawTheGun();
        if (Take(ref bMoveGuard))
            GiveGuardQuest();
    }

    /// <param name="flag">True if the player shoots, false if he leaves it to Pim.</param>
    public void Shoot(bool flag)
    {
        if (!choice.TryAnswer())
            return;
        Effects.SetGlitch(false);
        Data.isShootPoolGuard = flag;
        Quests.killGuard = flag ? 1 : 0;
        Dialogue.Store.Set("killGuard", Quests.killGuard);
        Game.SaveVeskData();
        Run(flag ? PlayerShoots() : PimShoots());
    }

    /// <summary>Holds the conversation up while a guest tries the drink.</summary>
    public void SetPartroomEvent()
    {
        Dialogue.Pause();
        var view = EvnetCameraView.Get<PartroomEventCamera>();
        Once.On(h => view.onCompleteEventHandler += h.Invoke, h => view.onCompleteEventHandler -= h.Invoke, () =>
        {
            EventView.Play("GetsubmarinKeyOff");
            Dialogue.Resume();
        });
        EvnetCameraView.Show();
    }

    /// <summary>He leaves his post.</summary>
    public void MoveStart()
    {
        Node.SetTalkable(false);
        Node.Child("Wall").Hide();
        Node.CloseTalkButton();
        Node.Play("walking");
        Node.GlideTo(EndPoint.Position, 3).Then(() =>
        {
            Node.FadeOut();
            Node.Play("idle");
        });
    }

    void DrawTheGun()
    {
        Data.isShootPoolGuard = false;
        Game.StartGuardKillQuest_Inpool();
        Effects.SetGlitch(true);
        choice.Open(GunUI);
        After(SecondsToDecide, () => Shoot(false));
    }

    void GiveGuardQuest()
    {
        Quests.MoveGuard = QuestState.Active;
        Dialogue.Store.SetQuest("MoveGuard", QuestState.Active);
        UI.CheckQuestGuide();
        AnnounceQuest();
        HardwareColider?.Enabled = true;
        LookAtPlayer(1);
        After(1.2f, ReleaseControl);
    }

    IEnumerable<Wait> PlayerShoots()
    {
        PlayerFires();
        Jolt(1);
        yield return Wait.For(GuardFalls());
    }

    IEnumerable<Wait> PimShoots()
    {
        LookAt(Pim, 0.5f);
        Pim.Get<Part5_1FarmFriend>().GunshootDirect();
        PlaySound(SoundsType.gunShot);
        yield return Wait.Seconds(0.6f);
        Jolt(1);
        yield return Wait.Seconds(0.5f);
        Player.GunEnd();
        yield return Wait.For(GuardFalls());
    }

    IEnumerable<Wait> GuardFalls()
    {
        yield return Wait.Seconds(0.5f);
        LookAt(Guard2, 0.5f);
        yield return Wait.Seconds(0.35f);
        Guard2.Play("dead");
        yield return Wait.Seconds(3);
        LookAtPlayer(1.5f);
        Pim.StartOwnConversation();
        Node.TalkPoint().Hide();
    }
}
