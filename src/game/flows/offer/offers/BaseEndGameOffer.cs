using Newtonsoft.Json;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>The help that a lost level may be continued with.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public class BaseEndGameOffer()
{
    /// <summary>Which failure of one attempt the offer is meant for, counted from 1.</summary>
    public int tryCount;

    public List<OfferConditions> offerConditions = [];

    public BaseEndGameOffer(BaseEndGameOffer other)
        : this() => (tryCount, offerConditions) = (other.tryCount, [.. other.offerConditions]);

    /// <summary>The conditions in their order, with those of one kind added up.</summary>
    public List<OfferConditions> GetTotals() =>
    [
        .. offerConditions
            .GroupBy(condition => condition.itemType)
            .Select(kind => new OfferConditions(kind.First()) { count = kind.Sum(condition => condition.count) }),
    ];
}
