namespace _GameCore.Modules.EndGameOffer;

/// <summary>One grant of an offer.</summary>
public sealed class OfferConditions()
{
    public EndGameOfferItemType itemType;

    /// <summary>Extra holders that grow by a step, or conveyor places.</summary>
    public int count;

    public int limit;

    public OfferConditions(OfferConditions other)
        : this() => (itemType, count, limit) = (other.itemType, other.count, other.limit);
}
