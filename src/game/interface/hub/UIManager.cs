/*
 * Joins the interface's panels to the state of the game, and is reached from elsewhere through
 * Instance. OnStart hands the conversation view to Dialogue and listens for failed saves and ended
 * conversations, and OnDestroy undoes all three. In between, OnFrame prolongs the pause after a
 * closing while the player keeps pressing, and readies panels that may open next. The time skip
 * runs as a routine that SetTimeUI starts, with an event at each end for scripts that must act
 * around it.
 */
namespace Vesk.Game;

/// <summary>The hub of the interface. It knows every panel by name and offers the small services that the rest of the game calls.</summary>
public sealed partial class UIManager : GameComponent
{
    const int TimeSkipTicks = 5;
    const float GunIconHeight = 130;

    public delegate void OnClosingTimeUI();

    public delegate void OnClosedTimeUI();

    /// <summary>Raised when the time skip begins.</summary>
    public event OnClosingTimeUI? OnClosingTimeUIEventHandler;

    public event OnClosedTimeUI? OnClosedTimeUIEventHandler;

    public static UIManager Instance => Engine.Current.Scene.First<UIManager>()!;

    /// <summary>True while none of the panels that hide the action buttons is open.</summary>
    public bool CheckBottomUI() => !BottomUIList.Exists(static panel => panel.IsOn);

    public void disableUI()
    {
        BottomUIList.ForEach(panel => panel.Hide());
        if (Quests.strEnableCopperwire == QuestState.Active)
            flashLightUI.Show();
        ButtonCheckerList.ForEach(button => button.Hide());
    }

    public void SetBottomRect(bool flag) => BottomRect.SetOn(flag);

    public void SetSaveUI()
    {
        SaveUI.Show();
        Game.saveInit = false;
    }

    /// <summary>Lets time pass behind a ticking watch.</summary>
    public void SetTimeUI(float time)
    {
        // A second call while the watch is showing is dropped, not added on, so two skips never
        // tick over each other.
        if (TimeUI.IsOn)
            return;
        Player.SetForceIdle();
        TimeUI.Show();
        Run(SkipTime(time));
    }

    public Node GetGunIconUI(Node target, int Index) => PinCopyOver(target, GunIconList[Index]);

    public Node GetGunIconUI_2(Node target, int Index) => PinCopyOver(target, GunIcon2List[Index]);

    public void CloseGame() => Engine.Host.Quit();

    /// <summary>Offers the review panel, once for each installation.</summary>
    public void ShowReview()
    {
        if (Game.isReview)
            return;
        ReviewPanel.Show();
        NeverOfferReviewAgain();
    }

    public void ShowReivewMenu() => ReviewPanel.Show();

    public void TestTween() => weaworkCalenderbook.TurnBack();

    public IEnumerable<Wait> Typing(Text text, string message, float speed)
    {
        // Starts at one letter, so "abc" shows as "a", "ab", "abc", and an empty message leaves
        // the old text standing.
        for (var length = 1; length <= message.Length; length++)
        {
            text.Value = message[..length];
            Sounds.PlaySoundsFx(SoundsType.typing);
            yield return Wait.Seconds(speed);
        }
    }

    internal void NeverOfferReviewAgain()
    {
        // The saved key is for later sessions, while the flag is what ShowReview tests in this
        // one.
        Engine.Saves.Set(SaveKeys.Review, true);
        Game.isReview = true;
    }

    protected override void OnFrame()
    {
        KeepBreath();
        ExpectWhatMayOpen();
    }

    protected override void OnStart()
    {
        BuildSpeechBubbles();
        Dialogue.View = DialogueUI;
        DialogueUI.typewriter.sound = Sounds.typingAudios[0];
        Engine.Saves.WriteFailed += WarnOfFailedSave;
        // Binds to the overload that takes a string, which ignores it and starts the pause.
        Dialogue.Ended += CatchBreath;
        CheckQuestComplete();
    }

    protected override void OnDestroy()
    {
        Dialogue.View = null;
        Engine.Saves.WriteFailed -= WarnOfFailedSave;
        Dialogue.Ended -= CatchBreath;
    }

    /// <summary>
    /// Every call makes another copy and leaves the template as it was; nothing here removes the
    /// copy, so that falls to the caller.
    /// </summary>
    static Node PinCopyOver(Node target, Node template)
    {
        var icon = template.Clone();
        icon.Get<UiTargetManager>().Follow(target, GunIconHeight);
        return icon;
    }

    void WarnOfFailedSave(Exception cause) => saveFailedNotice.Show();

    IEnumerable<Wait> SkipTime(float seconds)
    {
        Status = GameStatus.NOTING;
        OnClosingTimeUIEventHandler?.Invoke();
        for (var tick = 0; tick < TimeSkipTicks; tick++)
        {
            // The whole wait is split evenly: 10 seconds give five waits of 2, each followed by a
            // tick.
            yield return Wait.Seconds(seconds / TimeSkipTicks);
            Sounds.PlaySoundsFx(SoundsType.WATCH);
        }
        // The closed event follows as soon as this animation is started, so listeners run while it
        // is still playing.
        TimeUI.Get<Animator>().Play("TimerBackAnimation");
        OnClosedTimeUIEventHandler?.Invoke();
    }
}
