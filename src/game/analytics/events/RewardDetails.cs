namespace _GameCore.Scripts;

/// <summary>One reward of a completed rewarded ad, as the backend lists it.</summary>
public readonly record struct RewardDetails(string rewardType, InventoryItemConsumeType consumeType, int amount)
{
    public static IEnumerable<RewardDetails> Of(object? reward) => reward switch
    {
        EndGameOffer offer => offer.offerConditions
            .Select(part => new RewardDetails(part.itemType.ToString(), InventoryItemConsumeType.CountBased, part.count)),
        InventoryItem item => [new(item.itemType.ToString(), item.itemConsumeType, item.amount)],
        _ => [],
    };
}
