namespace _GameCore.Modules.EndGameOffer;

/// <summary>The kinds of help that an offer grants.</summary>
public enum EndGameOfferItemType
{
    BonusHolder = 0,
    BonusCapacity = 1,
}
