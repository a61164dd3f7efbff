namespace Vesk.Game;

/// <summary>
/// The chapel's safe, a child of its keypad's panel: tap it to reach the keys, enter the code, take two coins.
/// The closed safe calls <see cref="Open"/>; each coin calls <c>SafeBox.Click(.)</c>.
/// </summary>
public sealed class SafeBox : Minigame
{
    const int CoinsToTake = 2;

    public delegate void OnComplete();

    /// <summary>The closed safe, with a graphic of its own to dissolve.</summary>
    public required Node NoramlBox;

    /// <summary>The open safe, likewise. Its children "Coin" and "Coin2" are image buttons.</summary>
    public required Node OpenBox;

    /// <summary>The keys and the display.</summary>
    public required Node GamePanel;

    (Node Coin, Vector2 Home)[] coins = [];
    bool isTapped;

    public event OnComplete? OnCompleteHandler;

    public int coinCount { get; private set; }

    public void Open()
    {
        if (isTapped)
            return;
        isTapped = true;
        NoramlBox.ShakeScale(1, 0.1f);
        Run(Crumble(NoramlBox, then: CompleteTween));
    }

    public void CompleteTween() => GamePanel.Show();

    /// <summary>The right code was entered.</summary>
    public void SetOpen()
    {
        Animate(GamePanel, false);
        PlaySound(SoundsType.OpenBox);
        Jolt(0.2f);
        After(0.2f, () =>
        {
            GamePanel.Hide();
            OpenBox.Show();
            NoramlBox.Hide();
            Animate(GamePanel, true);
        });
    }

    public void Click(Node coin)
    {
        if (IsSolved)
            return;
        Animate(OpenBox, false);
        PlaySound(SoundsType.Coin);
        coin.JumpLocalTo(coin.LocalPosition.WithY(100), height: 1, 1f);
        coin.FadeOut();
        if (++coinCount == CoinsToTake && Solve())
            Run(Crumble(OpenBox, then: () => OnCompleteHandler?.Invoke()));
    }

    protected override void OnCreate() =>
        coins = [.. new[] { OpenBox.Child("Coin"), OpenBox.Child("Coin2") }.Select(coin => (coin, coin.LocalPosition))];

    protected override void OnOpened()
    {
        (coinCount, isTapped) = (0, false);
        Animate(OpenBox, true);
        Animate(GamePanel, true);
        OpenBox.Hide();
        GamePanel.Hide();
        NoramlBox.Show();
        NoramlBox.Get<Graphic>().dissolve = OpenBox.Get<Graphic>().dissolve = 0;
        foreach (var (coin, home) in coins)
        {
            coin.PutAt(home);
            coin.MakeOpaque();
        }
    }

    static void Animate(Node view, bool on) => view.TryGet<Animator>()?.Enabled = on;

    static IEnumerable<Wait> Crumble(Node safe, Action then)
    {
        yield return Wait.For(safe.Get<Graphic>().DissolveTo(1));
        then();
    }
}
