namespace Vesk.Game;

/// <summary>Counts down the twenty minutes of Brann's errand, and starts it over when they are gone.</summary>
public sealed class TimerContorller : GameComponent
{
    public required Text TimeText;
    public TimerType m_timerType;

    int shownSeconds = -1;

    /// <summary>Which countdown this is.</summary>
    public enum TimerType { lampTownManger, Non }

    bool IsFreePlay =>
        Status == GameStatus.NOTING && !Dialogue.IsActive && !UI.ScenesChangeView.IsOn && UI.CheckBottomUI() && UI.EscapeCount == 0;

    public void StartTimer(int timerType)
    {
        m_timerType = (TimerType)timerType;
        if (m_timerType == TimerType.lampTownManger)
            ShowTime();
    }

    public string getTime(float seconds) => $"{WholeSeconds(seconds) / 60 % 60:00} : {WholeSeconds(seconds) % 60:00}";

    protected override void OnFrame()
    {
        if (m_timerType != TimerType.lampTownManger || Dialogue.Store.GetQuest("warehouseManagerQuest") != QuestState.Active)
            return;
        Quests.questTime = Math.Max(0, Quests.questTime - Clock.Delta);
        ShowTime();

        // The retry wipes the run, so it must not happen underneath a fade, a conversation or a panel.
        if (Quests.questTime < 1 && IsFreePlay)
            StartTheErrandOver();
    }

    static int WholeSeconds(float seconds) => (int)Math.Round(seconds * 1000.0) / 1000;

    void ShowTime()
    {
        if (WholeSeconds(Quests.questTime) == shownSeconds)
            return;
        shownSeconds = WholeSeconds(Quests.questTime);
        TimeText.Value = getTime(Quests.questTime);
    }

    void StartTheErrandOver()
    {
        Checkpoints.isResetQuestData = true;
        Checkpoints.warehouseInitConversationEnd(true);
        Checkpoints.isResetQuestData = false;
    }
}
