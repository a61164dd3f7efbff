/*
 * Refills the bag from the saved counts on every opening, so nothing has to tell it when an item
 * is gained or lost. SetData empties all the slots, packs the owned items into them from the first
 * slot on, and starts the routine that fades them in. Opening also holds off the rain through the
 * base class.
 */
namespace Vesk.Game;

/// <summary>The bag. It lists what the lasting record holds each time it opens, and fades the slots in one by one.</summary>
public sealed class InventoryController : RainlessPanel
{
    public required List<InventoryItem> InventoryItems;
    public required Node emptyNote;

    /// <summary>What can be carried, in the order it is listed.</summary>
    public enum ItemType
    {
        /// <summary>
        /// Slots fill in this order, and a new item also needs a case in CountOf, or it counts as 0
        /// and is never listed.
        /// </summary>
        Spoon, stringLine, Brokenparts, Letter, ChurchPass, FarmPass, Lamptownbrooch, wateringCan, Map, Accesscard, factorybrooch,
        engineerBrooch, sleepingpill, slpeepingJuice, SubmarinKey, Juice, fulltimeFamer, factoryPill, PillRecipe, DroneBook,
    }

    public void SetData()
    {
        Node.BringToFront();
        // A fade left from an earlier call would go on showing slots by its old count, even ones
        // that are now empty.
        StopRoutines();
        InventoryItems.ForEach(slot => slot.Clear());
        var owned = Enum.GetValues<ItemType>().Where(item => CountOf(item) != 0).ToList();
        // Pairs stop at the shorter list, so items beyond the last slot are not shown.
        foreach (var (item, slot) in owned.Zip(InventoryItems))
            slot.setData(item);
        emptyNote.SetOn(owned.Count == 0);
        Run(FadeInSlots(owned.Count));
    }

    protected override void OnEnable()
    {
        SetData();
        CheckEffect(true);
    }

    IEnumerable<Wait> FadeInSlots(int count)
    {
        // Slots start 0.2 seconds apart but take a second each, so they overlap: three start at
        // 0.5, 0.7 and 0.9.
        yield return Wait.Seconds(0.5f);
        foreach (var slot in InventoryItems.Take(count))
        {
            slot.FadeIn();
            yield return Wait.Seconds(0.2f);
        }
    }

    int CountOf(ItemType item) => item switch
    {
        ItemType.Spoon => Data.spoon,
        ItemType.stringLine => Data.stringline,
        ItemType.Brokenparts => Data.Brokenparts,
        ItemType.Letter => Data.Letter,
        ItemType.ChurchPass => Data.ChurchPass,
        ItemType.FarmPass => Data.FarmPass,
        ItemType.Lamptownbrooch => Data.Lamptownbrooch,
        ItemType.wateringCan => Data.wateringCan,
        ItemType.Map => Data.Map,
        ItemType.Accesscard => Data.Accesscard,
        ItemType.factorybrooch => Data.FactoryBrooch,
        ItemType.engineerBrooch => Data.engineerBrooch,
        ItemType.sleepingpill => Data.sleepingpill,
        ItemType.slpeepingJuice => Data.slpeepingJuice,
        ItemType.SubmarinKey => Data.SubmarinKey,
        ItemType.Juice => Data.Juice,
        ItemType.fulltimeFamer => Data.FulltimeFamer,
        ItemType.factoryPill => Data.FactoryPill,
        ItemType.PillRecipe => Data.PillRecipe,
        ItemType.DroneBook => Data.DroneBook,
        _ => 0,
    };
}
