namespace Vesk.Game;

/// <summary>
/// Captain Marsh, who directs the prologue. There is one at the port, one on deck and one in each flashback, and each sets only the
/// references of the scenes she plays. Her conversations call <see cref="SetIsOn"/>, <see cref="BrokenEvent"/> and
/// <see cref="BrokenEventStart"/>, and end with <see cref="OnEndConversation"/>. Her states: "dead_idle" (held at gunpoint) and
/// "dead_motion" (shot).
/// </summary>
public sealed partial class ChangeSceneNpc : StoryScript
{
    const int WinchMan = 2;
    const int Lookout = 4;

    public enum NextPosType
    {
        ship,
        room,
        seawork,
    }

    /// <summary>Where the end of her conversation takes the player while <see cref="isStart"/> is set.</summary>
    public NextPosType posType;

    /// <summary>Where <see cref="NextPosType.room"/> puts the player.</summary>
    public Node? evnetPlayerPos;

    /// <summary>States "off" and "on".</summary>
    public Animator? WarningLIght1;

    /// <inheritdoc cref="WarningLIght1"/>
    public Animator? WarningLIght2;

    /// <summary>The crew. The third works the winch ("walking", "remote", "idle"); the fifth takes fright ("event").</summary>
    public List<Node> ShipMembers = [];

    /// <summary>The anchor winch, with the state "start".</summary>
    public Node AnchorObject = null!;

    /// <summary>Where the winch is worked from; left of the man who walks there.</summary>
    public Node RemotePos = null!;

    public bool isStart;

    bool bStartEvent;
    bool awaitsGunman;

    public void SetIsOn(bool flag) => isStart = flag;

    /// <summary>Makes the end of this conversation play the crew's anchor scene.</summary>
    public void BrokenEventStart() => bStartEvent = true;

    public void OnEndConversation()
    {
        if (isStart && posType == NextPosType.room)
            Run(ShakeAndMove());
        if (isStart && posType == NextPosType.ship)
            Checkpoints.startShip();
        if (Take(ref bStartEvent))
            Run(DropAnchor());
    }

    /// <summary>The ship is hit. The next ship-event fade opens on the gunman.</summary>
    public void BrokenEvent()
    {
        Effects.SetEarthQuake(true);
        PlaySound(SoundsType.ShipHIt);
        if (!awaitsGunman)
        {
            awaitsGunman = true;
            Once.On(h => UI.OnCompleteEventChangeHandler += h.Invoke, h => UI.OnCompleteEventChangeHandler -= h.Invoke, StageGunman);
            Once.On(h => UI.OnCompleteEventChangeEndHandler += h.Invoke, h => UI.OnCompleteEventChangeEndHandler -= h.Invoke, MeetGunman);
        }
        SetWarningLights("on");
        Run(SoundAlarm());
        Game.isPart0Event = true;
    }

    protected override void OnBound(Binder binder)
    {
        NeedTogether("anchor scene", AnchorObject, RemotePos);
        NeedTogether("gunman's scene", UIElement, Enemy, CameraPos, Blood);
        NeedTogether("flashback", PlayerEndPos, NpcEnemy, EnemyEndPos, JumpPos, Underwater, ShipWater_2);
        if (AnchorObject is not null && ShipMembers.Count <= Lookout)
            binder.Fault($"the anchor scene needs {Lookout + 1} ShipMembers");
        if (posType == NextPosType.room && evnetPlayerPos is null)
            binder.Fault("posType room needs evnetPlayerPos");

        void NeedTogether(string scene, params Node?[] parts)
        {
            if (parts.Contains(null) && parts.Any(part => part is not null))
                binder.Fault($"the captain's {scene} has only some of its references");
        }
    }

    protected override void OnCreate() => SetWarningLights("off");

    void SetWarningLights(string state)
    {
        WarningLIght1?.Play(state);
        WarningLIght2?.Play(state);
    }

    IEnumerable<Wait> ShakeAndMove()
    {
        Status = GameStatus.DO_SOMETHING;
        Node.SetTalkable(false);
        Effects.SetEarthQuake(true);
        yield return Wait.Seconds(1.5f);
        UI.SetScenesChangeViewEnable_ShipEvent(SceneTextType.shipEvent, evnetPlayerPos!);
    }

    IEnumerable<Wait> SoundAlarm()
    {
        yield return Wait.Seconds(1f);
        Effects.SetEarthQuake(false);
        for (var blast = 0; blast < 3; blast++)
        {
            PlaySound(SoundsType.ShipAlarm);
            yield return Wait.Seconds(1f);
        }
    }

    IEnumerable<Wait> DropAnchor()
    {
        var winchMan = ShipMembers[WinchMan];
        TakeControl();
        ShipMembers[Lookout].Play("event");
        LookAt(winchMan, 0.2f);
        winchMan.FaceLeft();
        winchMan.Play("walking");
        yield return winchMan.MoveXTo(RemotePos.Position.X, 5.5f).Linear().Done;

        winchMan.Play("remote");
        AnchorObject.Play("start");
        yield return Wait.Seconds(0.2f);
        PlaySound(SoundsType.Anchor);
        yield return Wait.Seconds(2f);
        Sounds.StopSoundsFx(SoundsType.Anchor);

        LookAtPlayer(1f);
        winchMan.Play("idle");
        Dialogue.Store.SetQuest(welding.Quest, QuestState.Active);
        UI.CheckQuestGuide();
        ReleaseControl();
    }
}
