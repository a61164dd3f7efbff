namespace Vesk.Game;

/// <summary>The door at the pool through which the guard's body is dragged.</summary>
public sealed class DeadManDoor : ObjectChekcer
{
    public delegate void OnCompleteMoveDeadMan();

    public event OnCompleteMoveDeadMan? OnCompleteMoveDeadManaEventHandler;

    protected override Prompt Prompt => new(ObjectType.Deaddoor, 50);

    public override void Click()
    {
        Retire();
        OnCompleteMoveDeadManaEventHandler?.Invoke();
    }
}
