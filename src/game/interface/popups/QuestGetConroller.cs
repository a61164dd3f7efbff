namespace Vesk.Game;

/// <summary>The item pop-up. Play waits while it is shown.</summary>
public sealed class QuestGetConroller : GameComponent
{
    public required Text ItemName;
    public required Image ItemIcon;

    public delegate void OnCloseQuestGetController();

    public event OnCloseQuestGetController? OnCloseQuestGetControllerEventHandler;

    public void SetData(string Name, Picture? Icon) => (ItemName.Value, ItemIcon.picture) = (Name, Icon);

    protected override void OnEnable()
    {
        Status = GameStatus.DO_SOMETHING;
        Node.BringToFront();
    }

    protected override void OnDisable()
    {
        // It is also disabled when the scene goes away, and that is not the player closing it.
        if (Node.IsOn)
            return;
        Status = GameStatus.NOTING;
        OnCloseQuestGetControllerEventHandler?.Invoke();
    }
}
