using Newtonsoft.Json;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>Help for a lost level, and what it costs.</summary>
public sealed class EndGameOffer : BaseEndGameOffer
{
    /// <summary>In coins, by the number of conditions; the last one holds for any larger number.</summary>
    public List<int> prices = [];

    public EndGameOffer()
    {
    }

    public EndGameOffer(BaseEndGameOffer other)
        : base(other)
    {
    }

    public EndGameOffer(EndGameOffer other)
        : base(other) => prices = [.. other.prices];

    [JsonIgnore]
    public int Price => prices[Math.Min(prices.Count - 1, offerConditions.Count)];

    /// <summary>Whether it has a price and gives something for it.</summary>
    [JsonIgnore]
    public bool IsUsable => offerConditions.Count > 0 && prices.Count > 0 && Price >= 0;
}
