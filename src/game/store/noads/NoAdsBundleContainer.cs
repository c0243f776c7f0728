/*
 * Fills the bundle card from its product, with the coins and the counted items in separate zones;
 * the counted zone is cleared before each filling and again in OnReset.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The card of the no-ads bundle: its coins and its counted items.</summary>
public sealed class NoAdsBundleContainer : ExternalStoreContainer<NoAdsBundleProduct>
{
    public required Label nameText;
    public required CountBasedItemsZone countBasedItemsZone;
    public required CoinZone coinZone;

    public override void SetContent()
    {
        ResetContent();
        SetNameText();
        // Without a product this zone gets an empty list, while the name and the coin zone get
        // null.
        countBasedItemsZone.Initialize(ProductInfo?.items.FindAll(CountBasedItemsZone.Holds) ?? []);
        SetCoinZone();
    }

    public void SetNameText() => nameText.SetNewText(ProductInfo?.LocalizedName);

    public void SetCoinZone() => coinZone.Initialize(ProductInfo?.items.Find(item => item.itemType == InventoryItemType.Coin));

    public void ResetContent() => countBasedItemsZone.ResetZone();

    public override void OnReset() => ResetContent();
}
