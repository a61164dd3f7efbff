namespace Vesk.Game;

/// <summary>
/// Keeps its children in the world for a stretch of the story only: a visitor, a barrier, a door that opens later.
/// <code>{ DuringCheckpoints: { first: 13, last: 16 }, children: [...] }</code>
/// </summary>
public sealed class DuringCheckpoints : GameComponent
{
    public int first;
    public int last = int.MaxValue;

    bool? wasDue;

    protected override void OnEnable() => Follow();

    protected override void OnPhysicsStep() => Follow();

    void Follow()
    {
        var isDue = Game.GameIndex >= first && Game.GameIndex <= last;
        if (isDue != wasDue)
            Node.Children.ToList().SetAllOn(isDue);
        wasDue = isDue;
    }
}
