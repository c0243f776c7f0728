using System.Globalization;
using Newtonsoft.Json;
using Pebblemoor.Services;

namespace _GameCore.Modules.Purchase;

/// <summary>One thing that can be bought for money.</summary>
public sealed class ProductInfo
{
    public const int NoLimit = -1;

    public Definition definition = new();

    /// <summary>The app versions in which it is offered; all, when there is none.</summary>
    public AppVersionInfo? version;

    public LocalizedTextPhrases localizedName = new();
    public List<InventoryItem> items = [];
    public bool containsNoAds;

    /// <summary>In dollars, shown until the store names a price.</summary>
    public float fallbackPrice;

    /// <summary>It is sold only while the price coefficients of all past purchases add up to at most this.</summary>
    public float maxCoefficientLimitToPurchase = NoLimit;

    public int purchaseCountLimit = NoLimit;

    /// <summary>Whether it is registered as the store starts; the others are fetched on demand.</summary>
    public bool fetchOnStart;

    public ProductCategory Category { get; set; }

    public ProductKind Type { get; set; }

    public ProductTag Tag { get; set; }

    [JsonIgnore]
    public string UniversalID => definition.universalID;

    [JsonIgnore]
    public string PlatformID => definition.androidID;

    [JsonIgnore]
    public string LocalizedName => localizedName.GetLocalizedText();

    [JsonIgnore]
    public bool IsSupported => version?.IsValidVersion() != false && items.TrueForAll(item => item.IsSupported());

    [JsonIgnore]
    public bool IsPurchasable => IsWithinCountLimit && IsWithinCoefficientLimit && IsSupported;

    [JsonIgnore]
    public string FallbackPriceText => "$" + fallbackPrice.ToString(CultureInfo.CurrentCulture);

    [JsonIgnore]
    public decimal Price => IAPController.instance is { Available: true } controller && controller.GetProduct(PlatformID) is { } product
        ? product.LocalizedPrice
        : (decimal)fallbackPrice;

    private bool IsWithinCountLimit =>
        purchaseCountLimit == NoLimit || IAPController.PurchaseHistory.GetPurchaseCountWithUniversalID(UniversalID) < purchaseCountLimit;

    private bool IsWithinCoefficientLimit =>
        MathEx.Approximately(maxCoefficientLimitToPurchase, NoLimit)
        || IAPController.PurchaseHistory.GetTotalPurchaseCoefficientAmount() <= maxCoefficientLimitToPurchase;

    public bool Grants(InventoryItemType type) => items.Exists(item => item.itemType == type);
}
