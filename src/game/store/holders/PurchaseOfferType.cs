namespace _GameCore.Modules.Purchase;

/// <summary>The kinds of offer card.</summary>
public enum PurchaseOfferType
{
    SpecialOffer = 0,
    PrioritisedOffer = 1,
    StarterPack = 2,
    EndGameOffer = 3,
    NoAds = 4,
    NoAdsBundle = 5,
}
