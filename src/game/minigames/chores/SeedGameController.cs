/*
 * Takes a farm plot through one stage per opening. SetView picks the view and keeps the plot;
 * sowing and watering then fill a bar in a coroutine, while the harvest uses the taps of
 * TappingChore and arrives through Count. All three end in Advance, which records the stage on the
 * plot and raises the end event that the plot listens to. Hiding the panel leads to OnClosed,
 * which readies it for the next visit.
 */
namespace Vesk.Game;

/// <summary>
/// The panel of a farm plot, with a view for each stage. Sowing and watering each have a button, calling <see cref="ClickSowing"/>
/// or <see cref="ClickWatering"/>, that starts a slow fill; the harvest is tapped.
/// </summary>
public sealed class SeedGameController : TappingChore
{
    const float TaskSeconds = 15;

    public delegate void OnDisablePanel();

    public required Node Sowing;
    public required Node Watering;
    public required Node Harvest;
    public required Image FillSowing;
    public required Image FillWatering;

    public event OnDisablePanel? OnDisablePanelEvent;

    /// <summary>Sowing or watering is under way.</summary>
    public bool IsFilling { get; private set; }

    protected override GameManager.EffectType Effect => GameManager.EffectType.seed;
    protected override ObjectName Prize => ObjectName.harvestObject;

    public void SetView(SeedController.seedType seed, Node inputObj)
    {
        SetSeawood(inputObj);
        Sowing.SetOn(seed == SeedController.seedType.sowing);
        Watering.SetOn(seed == SeedController.seedType.watering);
        Harvest.SetOn(seed == SeedController.seedType.harvest);
    }

    public void ClickSowing()
    {
        if (!IsFilling)
            Run(Sow());
    }

    public void ClickWatering()
    {
        if (!IsFilling)
            Run(Water());
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        FillSowing.fillAmount = FillWatering.fillAmount = 0;
    }

    protected override void Count() =>
        Advance(SeedController.seedType.harvest, "fullTimeFamerQuestItme_4", ++Game.fullTimeFamerQuestItme_4);

    /// <summary>
    /// The base method is not called, because it would report an end: here that event means a
    /// finished stage, and closing early is not one. OnDisablePanelEvent tells the plot instead.
    /// </summary>
    protected override void OnClosed()
    {
        Sounds.StopSoundsFx(SoundsType.Watering);
        IsFilling = false;
        Player.SetWorkingMotion(false);
        OnDisablePanelEvent?.Invoke();
    }

    IEnumerable<Wait> Sow()
    {
        yield return Wait.For(Fill(FillSowing));
        Advance(SeedController.seedType.sowing, "fullTimeFamerQuestItme_2", ++Game.fullTimeFamerQuestItme_2);
        Announce(ObjectName.sowing);
        Node.Hide();
    }

    IEnumerable<Wait> Water()
    {
        PlaySound(SoundsType.Watering);
        yield return Wait.For(Fill(FillWatering));
        Advance(SeedController.seedType.watering, "fullTimeFamerQuestItme_3", ++Game.fullTimeFamerQuestItme_3);
        Announce(ObjectName.watering);
        Node.Hide();
    }

    /// <summary>
    /// Adds each frame's share of 15 seconds, so a 0.03 s frame adds 0.002. IsFilling stays set
    /// when the bar is full; OnClosed clears it, so a second click cannot start another fill
    /// meanwhile.
    /// </summary>
    IEnumerable<Wait> Fill(Image bar)
    {
        IsFilling = true;
        Player.SetWorkingMotion(true);
        while (bar.fillAmount < 1)
        {
            yield return Wait.NextFrame;
            bar.fillAmount += Clock.Delta / TaskSeconds;
        }
    }

    void Advance(SeedController.seedType reached, string tally, int count)
    {
        // The type must be set before ReportEnd, since the plot's handler reads it to choose its
        // picture or to hide.
        seaweedObject?.Get<SeedController>().type = reached;
        Dialogue.Store.Set(tally, count);
        ReportEnd();
    }
}
