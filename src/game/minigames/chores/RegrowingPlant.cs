namespace Vesk.Game;

/// <summary>A plant that is picked on a panel, vanishes and grows back. Its object has a graphic and a trigger area.</summary>
public abstract class RegrowingPlant : ObjectChekcer
{
    bool isPicked;

    protected abstract Node Panel { get; }

    protected override Node? Opens => Panel;

    /// <summary>A fresh draw of the time it takes to grow back.</summary>
    protected abstract int GrowingSeconds { get; }

    public override void Click()
    {
        Panel.Show();
        Panel.Get<TappingChore>().SetSeawood(Node);
        Player.SetWorkingMotion(true);
    }

    public void DisalbeRoutine()
    {
        SetPicked(true);
        After(GrowingSeconds, () => SetPicked(false));
    }

    // Switching it off ended the wait, which would leave it bare for good.
    protected override void OnEnable()
    {
        if (isPicked)
            SetPicked(false);
    }

    void SetPicked(bool picked)
    {
        isPicked = picked;
        Get<Graphic>().Enabled = Area.Enabled = !picked;
    }
}
