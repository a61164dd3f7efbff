namespace Vesk.Game;

/// <summary>An item's description.</summary>
public sealed class InventoryInfoPanel : GameComponent
{
    public required Text TopText, BottomText;
    public required Image icon;

    /// <summary>The bag's own close button, which gives way to this panel's.</summary>
    public required Node PClose;

    public void SetData(ItemType itemType)
    {
        TopText.Value = Texts.GetInventoryItemName(itemType);
        BottomText.Value = Texts.GetInventoryItemInfo(itemType);
        icon.picture = UI.GetInventorySprite(itemType);
    }

    protected override void OnEnable() => PClose.Hide();

    protected override void OnDisable() => PClose.Show();
}
