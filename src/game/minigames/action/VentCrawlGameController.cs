namespace Vesk.Game;

/// <summary>The crawl through the vent: the button that matches the letter shown earns a step.</summary>
public sealed class VentCrawlGameController : Minigame
{
    /// <summary>Shows "L" or "R".</summary>
    public required Text NodeText;

    public bool bLeft { get; private set; } = true;

    public void LeftButton() => Reach(left: true);

    public void RightButton() => Reach(left: false);

    public void MakeRand()
    {
        bLeft = Random.Range(0, 2) == 0;
        NodeText.Value = bLeft ? "L" : "R";
    }

    public void movePlyaer() => Player.SetMoveCrawl();

    protected override void OnOpened() => MakeRand();

    void Reach(bool left)
    {
        if (left != bLeft)
            return;
        movePlyaer();
        MakeRand();
        PlaySound(SoundsType.CREEP);
    }
}
