/*
 * Shows one item of the bag and opens its view when asked. The bag calls Clear, then setData for a
 * filled slot, then FadeIn, which alone turns the slot's own node back on. Whether the picture's
 * node is on marks the slot as filled, and both GetInfo and OnFrame go by that.
 */
namespace Vesk.Game;

/// <summary>A slot of the bag.</summary>
public sealed class InventoryItem : GameComponent
{
    const float FadeSeconds = 1;

    static readonly Color NameColor = new(0.78f, 0.78f, 0.78f);

    public required Text InventoryText;
    public required Image InventoryImage;
    public required Node InfoPanel, MapPanel, PillRecipeObject, DroneBook;

    /// <summary>
    /// Keeps its last value after Clear, so it does not tell whether the slot is filled.
    /// </summary>
    public ItemType item { get; private set; }

    public void setData(ItemType itemType)
    {
        item = itemType;
        InventoryImage.Node.Show();
        InventoryText.Node.Show();
        InventoryText.Value = Texts.GetInventoryItemName(itemType);
        InventoryImage.picture = UI.GetInventorySprite(itemType);
    }

    public void SetDisable()
    {
        InventoryImage.Node.Hide();
        InventoryText.Node.Hide();
    }

    /// <summary>The item's own view if it has one, and otherwise its description.</summary>
    Node View => item switch
    {
        ItemType.Map => MapPanel,
        ItemType.DroneBook => DroneBook,
        ItemType.PillRecipe => PillRecipeObject,
        _ => InfoPanel,
    };

    /// <summary>Opens the item's view.</summary>
    public void GetInfo()
    {
        if (!InventoryImage.Node.IsOn)
            return;
        var view = View;
        view.Show();
        // Only the shared description panel must be told which item it is for; the other views
        // each belong to one item.
        if (view == InfoPanel)
            InfoPanel.Get<InventoryInfoPanel>().SetData(item);
    }

    /// <summary>While the bag shows the item, the view that a tap on it opens is made ready.</summary>
    protected override void OnFrame()
    {
        if (InventoryImage.Node.IsOn && View is { IsOn: false } view)
            Engine.Canvases.Expect(view);
    }

    internal void Clear()
    {
        SetDisable();
        Node.Hide();
        foreach (var part in new Graphic[] { Get<Image>(), InventoryText, InventoryImage })
        {
            // A fade still running would colour the part again after it is cleared.
            part.Node.KillTweens();
            part.color = Color.Clear;
        }
    }

    internal void FadeIn()
    {
        // Clear left the parts transparent, so showing the node first makes nothing flash up
        // before the fade.
        Node.Show();
        Get<Image>().ColorTo(Color.Black, FadeSeconds);
        InventoryText.ColorTo(NameColor, FadeSeconds);
        InventoryImage.ColorTo(Color.White, FadeSeconds);
    }
}
