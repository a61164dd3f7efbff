namespace Vesk.Game;

/// <summary>A panel on which ten taps pick a plant. The plant's picture is a button that calls <see cref="ClickSeaweed"/>.</summary>
public abstract class TappingChore : Minigame
{
    const int TapsNeeded = 10;

    /// <summary>The bar takes this long to catch up with a tap.</summary>
    const float FillSeconds = 0.2f;

    public delegate void OnEndPanelEnvet();

    /// <summary>Shown until the first tap.</summary>
    public required Text TutorialText;

    /// <summary>The plant, at scale 1.</summary>
    public required Image SeaweedImage;

    public required Image PrograssBar;

    float timer;

    public event OnEndPanelEnvet? onOnEndPanelEnvetHandler;

    public int ClickCount { get; private set; }

    /// <summary>The plant in the world that is being worked.</summary>
    public Node? seaweedObject { get; private set; }

    protected abstract GameManager.EffectType Effect { get; }
    protected abstract ObjectName Prize { get; }

    public void SetSeawood(Node plant) => seaweedObject = plant;

    public void ClickSeaweed()
    {
        if (ClickCount == TapsNeeded)
            return;
        PlaySound(SoundsType.HARVEST);
        SeaweedImage.Node.ShakeScale(0.1f, 0.5f);
        SetPrograss();
    }

    /// <summary>A tap without sound or shake.</summary>
    public void SetPrograss()
    {
        if (ClickCount == TapsNeeded)
            return;
        TutorialText.Node.Hide();
        ClickCount++;
        timer = 0;
    }

    /// <summary>Adds the picked plant to whatever quest wants it.</summary>
    protected abstract void Count();

    protected void ReportEnd() => onOnEndPanelEnvetHandler?.Invoke();

    protected override void OnOpened()
    {
        TutorialText.Node.Show();
        (ClickCount, PrograssBar.fillAmount) = (0, 0);
        SeaweedImage.Node.KillTweens();
        SeaweedImage.Node.LocalScale = Vector2.One;
        SeaweedImage.Node.Show();
    }

    protected override void OnPhysicsStep()
    {
        if (ClickCount == 0 || IsSolved)
            return;
        timer += Clock.Delta;
        PrograssBar.fillAmount = (ClickCount - 1 + Maths.Clamp01(timer / FillSeconds)) / TapsNeeded;
        if (PrograssBar.fillAmount < 1 || !Solve())
            return;
        Count();
        SeaweedImage.Node.ScaleTo(0.2f, 0.3f).Ease(Ease.OutBounce).Then(Collect);
    }

    protected override void OnClosed()
    {
        Player.SetWorkingMotion(false);
        ReportEnd();
    }

    void Collect()
    {
        SeaweedImage.Node.Hide();
        Game.SetEffect(Effect, SeaweedImage.Node.Position);
        After(0.15f, Node.Hide);
        seaweedObject?.TryGet<RegrowingPlant>()?.DisalbeRoutine();
        Announce(Prize);
        Player.SetWorkingMotion(false);
    }
}
