namespace Vesk.Game;

/// <summary>Subscriptions that remove themselves the first time they are raised. Each returns an action that cancels it early.</summary>
public static class Once
{
    /// <summary>
    /// For any event without arguments, whatever its delegate type:
    /// <c>Once.On(h => door.Opened += h.Invoke, h => door.Opened -= h.Invoke, Enter)</c>.
    /// </summary>
    public static Action On(Action<Action> subscribe, Action<Action> unsubscribe, Action then)
    {
        Action handler = null!;
        handler = () =>
        {
            unsubscribe(handler);
            then();
        };
        subscribe(handler);
        return () => unsubscribe(handler);
    }

    public static Action WhenPopUpCloses(this CameraEffectController effects, Action then) =>
        On(h => effects.OnCloseCompleteUIEventHandler += h.Invoke, h => effects.OnCloseCompleteUIEventHandler -= h.Invoke, then);

    public static Action WhenArrived(this FollowObject follower, Action then) =>
        On(h => follower.onDistanceZeroEventHandler += h.Invoke, h => follower.onDistanceZeroEventHandler -= h.Invoke, then);

    public static Action WhenArrived(this RandomMoveNPC walker, Action then) =>
        On(h => walker.OnCompleteMoveEventHandler += h.Invoke, h => walker.OnCompleteMoveEventHandler -= h.Invoke, then);

    public static Action WhenViewed(this MemoryCard card, Action then) =>
        On(h => card.OnCompleteViewEventHandler += h.Invoke, h => card.OnCompleteViewEventHandler -= h.Invoke, then);
}
