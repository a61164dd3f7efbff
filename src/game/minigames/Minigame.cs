namespace Vesk.Game;

/// <summary>A game that starts a fresh round each time its object, usually a panel, is switched on.</summary>
public abstract class Minigame : StoryScript
{
    /// <summary>True from the winning move until the next opening.</summary>
    public bool IsSolved { get; private set; }

    /// <summary>Sets up a round.</summary>
    protected abstract void OnOpened();

    /// <summary>The round is over, won or not. It is not called when the whole scene goes.</summary>
    protected virtual void OnClosed() { }

    /// <summary>Marks the round as won. False if it already was, so that nothing is paid twice.</summary>
    protected bool Solve()
    {
        var isFirst = !IsSolved;
        IsSolved = true;
        return isFirst;
    }

    /// <summary>Shows the banner for something won.</summary>
    protected void Announce(ObjectName prize) => Effects.SetCompleteGameUI(prize);

    protected void Alert(ObjectName message) => UI.ShowAlert(Texts.setAlert(message));

    protected sealed override void OnEnable() => StartRound();

    protected void StartRound()
    {
        IsSolved = false;
        OnOpened();
    }

    protected sealed override void OnDisable()
    {
        if (Scene.Root.IsLive)
            OnClosed();
    }
}
