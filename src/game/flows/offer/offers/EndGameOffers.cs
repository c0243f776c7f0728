/*
 * Finds the help that matches how often a level was lost. The first GetOffer call asks the remote
 * configuration for a list, with the current one serialized as the default answer. A readable list
 * replaces Config; an unreadable one is reported and Config stays as it was.
 */
using Newtonsoft.Json;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>The shipped offers, replaced once per run by the remote ones.</summary>
public sealed class EndGameOffers(List<EndGameOffer> backupOffers) : SingletonScriptableObject<EndGameOffers>
{
    public const string END_GAME_OFFERS_CONFIG_KEY = "EndGameOffersConfig";

    private bool isInitialized;

    public EndGameOffersConfig Config { get; private set; } = new(backupOffers);

    /// <summary>The offer for that failure count, or else for the highest one. It is shared: change only a copy.</summary>
    public EndGameOffer? GetOffer(int tryCount)
    {
        if (!isInitialized)
        {
            ReadRemoteOffers();
        }

        // With offers for tries 1, 2 and 3, a tryCount of 5 has no match and gets the offer for 3.
        // An empty list gives null.
        return Config.offers.Find(offer => offer.tryCount == tryCount) ?? Config.offers.MaxBy(offer => offer.tryCount);
    }

    private static EndGameOffersConfig Parse(string json) =>
        JsonConvert.DeserializeObject<EndGameOffersConfig>(json) is { } config
        && config.offers.TrueForAll(offer => offer?.offerConditions.TrueForAll(grant => grant is { count: <= LevelData.MaxCapacity }) == true)
            ? config
            : throw new JsonSerializationException("An entry is null, or grants more than a road can hold.");

    private void ReadRemoteOffers()
    {
        var json = RemoteDataController.instance.GetValue(END_GAME_OFFERS_CONFIG_KEY, JsonConvert.SerializeObject(Config));
        // An empty answer leaves isInitialized false, so the next GetOffer asks again.
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        // Set before parsing, so that a bad text is read and reported once.
        isInitialized = true;
        try
        {
            Config = Parse(json);
        }
        catch (Exception exception) when (exception is JsonException or OverflowException)
        {
            OptionalJson.ReportUnreadable(END_GAME_OFFERS_CONFIG_KEY, exception);
        }
    }
}
