namespace Vesk.Game;

/// <summary>Asks the store for its rating prompt, where there is a store.</summary>
public sealed class InappReview : GameComponent
{
    /// <summary>The stored setting that holds the address of the game's store page.</summary>
    const string StorePage = "link.store";

    public required Node ratingButton;

    public void RequestReview()
    {
        if (Engine.Host.Review is { } store)
            Run(requireRate(store));
    }

    protected override void OnEnable() => ratingButton.SetOn(Engine.Host.Review is not null);

    IEnumerable<Wait> requireRate(IReviewService store)
    {
        var request = store.Request();
        yield return Wait.Until(() => request.IsCompleted);
        var launch = request is { IsCompletedSuccessfully: true, Result: { } ticket } ? store.Launch(ticket) : Task.FromResult(false);
        yield return Wait.Until(() => launch.IsCompleted);

        if (launch is { IsCompletedSuccessfully: true, Result: true })
        {
            UI.ReviewPanel.Get<Animator>().Play("ReviewOff");
            UI.NeverOfferReviewAgain();
        }
        else
        {
            Engine.Host.OpenWebAddress(Engine.Settings.Get(StorePage, ""));
        }
    }
}
