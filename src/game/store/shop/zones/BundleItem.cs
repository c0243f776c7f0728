namespace _GameCore.Modules.Purchase;

/// <summary>One item on a bundle's card.</summary>
public sealed class BundleItem : PoolObject
{
    public required Image icon;
    public required Image infinityIcon;
    public required Label amountText;

    public void SetItem(InventoryItem item)
    {
        var isCounted = item.itemConsumeType == InventoryItemConsumeType.CountBased;
        icon.Sprite = item.GetIconSprite();
        amountText.SetNewText(isCounted ? item.AmountString : "");

        // The picture of unlimited lives has its own sign.
        infinityIcon.Node.SetActive(!isCounted && item.itemType != InventoryItemType.Life);
    }
}
