using Newtonsoft.Json;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>The list of offers, as the remote configuration carries it.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class EndGameOffersConfig()
{
    public List<EndGameOffer> offers = [];

    public EndGameOffersConfig(List<EndGameOffer> offers)
        : this() => this.offers = offers;
}
