namespace _GameCore.Modules.EndGameOffer;

/// <summary>The rules that tie offers to the board.</summary>
public static class EndGameOfferAdditions
{
    /// <summary>Whether the grant would change the board as it stands.</summary>
    public static bool IsAvailable(this OfferConditions offerConditions) => offerConditions.count > 0 && offerConditions.itemType switch
    {
        EndGameOfferItemType.BonusHolder => BonusHolder.ExpandableHolders.Any(),
        EndGameOfferItemType.BonusCapacity => true,
        _ => false,
    };
}
