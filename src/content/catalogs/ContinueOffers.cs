namespace Pebblemoor.Content;

/// <summary>What it costs to play on after the first, the second and every later overflow of an attempt.</summary>
public static class ContinueOffers
{
    public static EndGameOffers Create() => new(
    [
        new() { tryCount = 1, prices = [300], offerConditions = [Places(4)] },
        new() { tryCount = 2, prices = [600], offerConditions = [Places(4), Holders(1)] },
        new() { tryCount = 3, prices = [900], offerConditions = [Places(6), Holders(1)] },
    ]);

    private static OfferConditions Places(int count) => new() { itemType = EndGameOfferItemType.BonusCapacity, count = count };

    private static OfferConditions Holders(int count) => new() { itemType = EndGameOfferItemType.BonusHolder, count = count };
}
