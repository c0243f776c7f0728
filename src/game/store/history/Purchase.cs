using Newtonsoft.Json;

namespace _GameCore.Modules.Purchase;

/// <summary>One record of the purchase history.</summary>
public sealed class Purchase
{
    public string? universalID;
    public string? platformID;
    public DateTime date;
    public string? orderID;

    /// <summary>The price as a multiple of the cheapest product's.</summary>
    public float priceCoefficient;

    public List<InventoryItem>? packageItems;

    /// <summary>The zero-based level index at the time.</summary>
    public int lastSubmittedLevel;

    /// <summary>Null when the catalogue no longer lists the product.</summary>
    [JsonIgnore]
    public ProductCategory? Category => IAPController.instance?.GetProductInfoWithUniversalID(universalID)?.Category;

    public bool ContainsItem(InventoryItemType type) => packageItems?.Exists(item => item.itemType == type) is true;
}
