namespace _GameCore.Modules.EndGameOffer;

/// <summary>How an offer was obtained.</summary>
public enum EndGameOfferType
{
    Default = 0,
    RewardedAd = 1,
}
