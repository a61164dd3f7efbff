namespace Vesk.Game;

/// <summary>Keeps the player at work, and out of free play, for as long as a task panel is shown.</summary>
public sealed class GameStatusUI : GameComponent
{
    public bool isWork = true;
    public bool isGameStateChange;

    protected override void OnEnable() => SetBusy(true);

    protected override void OnDisable()
    {
        // A panel also goes off when the whole scene does.
        if (Game.Node.IsLive)
            SetBusy(false);
    }

    void SetBusy(bool busy)
    {
        if (isWork)
            Game.SetPlayerWork(busy);
        // A prize's pop-up outlasts the panel it was won on, and frees the player itself.
        if (isGameStateChange && !Effects.questGetConroller.Node.IsOn)
            Status = busy ? GameStatus.DO_QUEST : GameStatus.NOTING;
    }
}
