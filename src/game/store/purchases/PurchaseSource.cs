namespace _GameCore.Modules.Purchase;

/// <summary>Where a purchase was started. Sent as a number.</summary>
public enum PurchaseSource
{
    None = 0,
    Store = 1,
    RestorePurchase = 2,
    EndGameOfferPanel = 3,
    NoAdsPanel = 4,
}
