/*
 * Fills a bundle's card by splitting its items between a coin label and three pooled zones. Show
 * reaches SetContent through the base class's TryToInitialize, then resizes the card to its
 * computed height.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>A bundle's row: its coins, and its other items sorted into zones.</summary>
public sealed class BundleContainer : InternalStoreContainer<InternalBundleProduct>
{
    public required Label nameText;
    public required CoinZone coinZone;
    public required CountBasedItemsZone countBasedItemsZone;
    public required TimeBasedItemsZone timeBasedItemsZone;
    public required UncategorizedItemsZone uncategorizedItemsZone;

    private float? cachedHeight;

    /// <summary>
    /// The height is cached without the banner, because FitHeightToData writes the sum back into
    /// Rect. Measuring again would add the banner twice: a 200-high card stays at 215 and doesn't
    /// grow to 230.
    /// </summary>
    public override float GetHeight(IPooledScrollRectElementData data) => (cachedHeight ??= Rect.Size.Y) + BannerHeight;

    public override void SetContent()
    {
        // SetProductContent calls this again on a card that is already filled, so without the
        // reset each pooled item would appear twice.
        ResetZones();
        base.SetContent();
        nameText.SetNewText(ProductInfo?.LocalizedName);
        var items = ProductInfo?.items ?? [];
        var timed = items.FindAll(item => item.itemConsumeType == InventoryItemConsumeType.TimeBased);
        coinZone.Initialize(items.Find(item => item.itemType == InventoryItemType.Coin));
        countBasedItemsZone.Initialize(items.FindAll(CountBasedItemsZone.Holds));
        timeBasedItemsZone.Initialize(timed.FindAll(item => item.itemType != InventoryItemType.Life));
        uncategorizedItemsZone.Initialize(timed.FindAll(item => item.itemType == InventoryItemType.Life));
    }

    public override void OnReset() => ResetZones();

    protected override void Show()
    {
        base.Show();
        FitHeightToData();
    }

    private void ResetZones()
    {
        coinZone.ResetZone();
        countBasedItemsZone.ResetZone();
        timeBasedItemsZone.ResetZone();
        uncategorizedItemsZone.ResetZone();
    }
}
