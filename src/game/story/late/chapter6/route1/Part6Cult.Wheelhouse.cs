/*
 * Plays the wheelhouse scenes from the crew's deaths to the door man's. Conversations set a
 * request flag here, and Part6CultEndConversation takes that flag and starts the matching scene
 * once the talk ends; the outcry and the alarm run at once, mid-talk. The crew scene starts
 * "KillWheelHouse", whose request opens the panel; the panel's button calls SetKill, and both
 * outcomes meet in HelmsmanFalls, which starts the next conversation. The scenes share the crew
 * list, whose order matters, and the camera.
 */
namespace Vesk.Game;

// The wheelhouse and the door man. Needs the conversations "KillWheelHouse" (which asks for the choice),
// "WheelHouseKill" and "WheelHouseSave".
public sealed partial class Part6Cult
{
    /// <summary>
    /// SendAhead divides the distance by this, so a walk of 8 is given 5 instead of 8.
    /// </summary>
    const float HurryingPace = 1.6f;
    /// <summary>
    /// Indexes into NPCLIst_WheelHouse. 4 is left out because that man must still be standing when
    /// the panel opens.
    /// </summary>
    static readonly int[] OrderOfShots = [0, 2, 1, 3];

    /// <summary>The alarm lamps, with the states "on" and "off".</summary>
    public List<Node> WheelHouseAlarm = [];

    /// <summary>The area of the <see cref="wheelObject"/>.</summary>
    public required Collider WheelHouseObject;

    /// <summary>Five of the crew, with the state "dead". Sable shoots the first four; the fifth is left to the player.</summary>
    public List<Node> NPCLIst_WheelHouse = [];

    /// <summary>The shoot-or-spare panel for that fifth man, whose two buttons call <see cref="SetKill"/>.</summary>
    public required Node KillUI;

    public required Node wheelHouseEndPos;

    readonly ShootChoice helmsmansFate = new();
    bool bMoveBlock;
    bool wheelKillEvent;
    bool isKillSet;
    bool bEndWheelHouse;
    bool isKillDoorMna;

    /// <summary>
    /// Fixed position, so the list needs at least five entries and reordering it changes who is
    /// spared for the choice.
    /// </summary>
    Node Helmsman => NPCLIst_WheelHouse[4];

    public void StartMoveBlockEvent() => bMoveBlock = true;

    public void StartWheelKillEvent() => wheelKillEvent = true;

    public void SetisKill() => isKillSet = true;

    public void EndWheelHouse() => bEndWheelHouse = true;

    public void KillDoorMan() => isKillDoorMna = true;

    /// <summary>
    /// CrewCryOut picks speakers 0 to 3 from the same list, so the helmsman stays silent here.
    /// </summary>
    public void SetTextNPC() => Run(CrewCryOut(NPCLIst_WheelHouse, Texts.GetWheelHouseEvent));

    /// <summary>The alarm interrupts the conversation for a moment.</summary>
    public void wheelHouseEventAlarm()
    {
        Dialogue.Pause();
        SetAlarm(true);
        After(2, Dialogue.Resume);
    }

    /// <param name="flag">True if the player shoots, false if he leaves it to Sable.</param>
    public void SetKill(bool flag)
    {
        // Only an accepted answer gets past this, so a repeated press cannot run a second shooting
        // over the first.
        if (!helmsmansFate.TryAnswer())
            return;
        Effects.SetGlitch(false);
        Run(flag ? PlayerShootsTheHelmsman() : SableShootsTheHelmsman());
    }

    void PrepareTheWheelhouse()
    {
        // Restores the room from the quest's state: the lamps stay on after success, but the wheel
        // can be used only while the quest is active.
        SetAlarm(Quests.MoveDoor is QuestState.Active or QuestState.Success);
        WheelHouseObject.Enabled = Quests.MoveDoor == QuestState.Active;
    }

    void SetAlarm(bool on) => WheelHouseAlarm.ForEach(lamp => lamp.Play(on ? "on" : "off"));

    void GivePushQuest()
    {
        // PrepareTheWheelhouse looked at the quest only on start, so the area has to be opened
        // here as well.
        WheelHouseObject.Enabled = true;
        Quests.MoveDoor = QuestState.Active;
        // The dialogue store holds its own entry for the quest, so both are set together.
        Dialogue.Store.SetQuest("MoveDoor", QuestState.Active);
        UI.CheckQuestGuide();
    }

    IEnumerable<Wait> SableShootsTheCrew()
    {
        TakeControl();
        LookAt(Sable, 2);
        Sable.FaceLeft();
        PlaySound(SoundsType.traumaSound);
        yield return Wait.Seconds(2);
        Sable.Play("GunShot");
        yield return Wait.Seconds(0.5f);
        LookAt(NPCLIst_WheelHouse[1], 1);
        // Half the time given to the camera move, so the first shot comes while the view is still
        // travelling, 3 seconds into the scene.
        yield return Wait.Seconds(0.5f);
        foreach (var victim in OrderOfShots)
        {
            PlaySound(SoundsType.gunShot);
            Effects.MangaFlash(0.2f);
            Fell(NPCLIst_WheelHouse[victim]);
            yield return Wait.Seconds(0.2f);
        }
        LookAt(Helmsman, 1.5f);
        Dialogue.Start("KillWheelHouse", Node);
        UI.setDialogue(Helmsman, Texts.GetWheelHouseEvent(3), 110, 3);
    }

    void OfferTheLastOfTheCrew()
    {
        TakeControl();
        Effects.SetGlitch(true);
        helmsmansFate.Open(KillUI);
    }

    IEnumerable<Wait> PlayerShootsTheHelmsman()
    {
        LookAtPlayer(1);
        Player.GunStart_Motion();
        yield return Wait.Seconds(1);
        PlayerFires();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(HelmsmanFalls(shooter: Renn, "WheelHouseKill"));
    }

    IEnumerable<Wait> SableShootsTheHelmsman()
    {
        LookAt(Sable, 1);
        yield return Wait.Seconds(1);
        Draw(Sable, "Gun");
        yield return Wait.Seconds(0.5f);
        PlaySound(SoundsType.gunShot);
        yield return Wait.For(HelmsmanFalls(shooter: Sable, "WheelHouseSave"));
    }

    /// <summary>
    /// Shared end of both choices. The caller has already fired, so this adds no gunshot of its
    /// own.
    /// </summary>
    IEnumerable<Wait> HelmsmanFalls(Node shooter, string conversation)
    {
        LookAt(Helmsman, 0.5f);
        yield return Wait.Seconds(0.2f);
        Effects.MangaFlash(0.5f);
        Fell(Helmsman, jolt: 0.5f);
        yield return Wait.Seconds(2.5f);
        LookAt(shooter, 1.5f);
        yield return Wait.Seconds(1.5f);
        Dialogue.Start(conversation, Node);
    }

    void LeaveTheWheelhouse()
    {
        boxCollider.Enabled = false;
        foreach (var leaver in (Node[])[Sable, Node])
        {
            leaver.Face(wheelHouseEndPos);
            SendAhead(leaver, wheelHouseEndPos, HurryingPace);
        }
        MoveWall.Enabled = false;
        // With the camera already on the player there is nothing to pan back from, so control
        // returns at once.
        if (Game.followCamera.target == Renn)
            ReleaseControl();
        else
            ReturnToPlayer(1.5f);
    }

    IEnumerable<Wait> SableShootsTheDoorMan()
    {
        LookAt(Sable, 2);
        PlaySound(SoundsType.traumaSound);
        yield return Wait.Seconds(2);
        Draw(Sable, "Gun");
        yield return Wait.Seconds(0.4f);
        PlaySound(SoundsType.gunShot);
        Effects.SetGlitch(true);
        LookAt(UI.Part6_SteelDoorMan, 0.5f);
        yield return Wait.Seconds(0.6f);
        Fell(UI.Part6_SteelDoorMan);
        yield return Wait.Seconds(3);
        LookAtPlayer(2);
        yield return Wait.Seconds(2);
        // Recorded only after the body has fallen and the view has had its 2 seconds to return.
        Data.isDeadGateKeeper = true;
        Effects.SetGlitch(false);
        ReleaseControl();
        Sable.SetFollowing(true);
    }
}
