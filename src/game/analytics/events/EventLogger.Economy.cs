/*
 * Reports coin and item transactions, booster use and life refills. Apart from transactions, each
 * action is sent twice under two names: to the SDK with level details, and through ToProgression
 * with few values or none. A renamed or added value therefore has to be considered for both sides.
 */
using VelmoraSDK;

namespace _GameCore.Scripts;

// Coins, boosters and lives.
public sealed partial class EventLogger
{
    public void Transaction(InventoryItemType type, long amount, long finalAmount, CurrencyChangeSource source) => ReportAlways(() =>
    {
        // Changes in lives are left out here; other item types go straight to Velmora with the
        // amount changed and the resulting balance.
        if (type != InventoryItemType.Life)
        {
            Velmora.Transaction(type.ToString(), LevelIndex, amount, finalAmount, source.ToString());
        }
    });

    public void LogBoosterUsed(InventoryItemType type) => Report(() =>
    {
        ToSdk("booster_used", BoosterParams(type));
        ToProgression("BoosterUsed", [new("type", type)]);
    });

    public void LogBoosterPurchased(InventoryItemType type, string source) => Report(() =>
    {
        // The source is added to the SDK's parameters alone; the progression event carries just
        // the type.
        ToSdk("booster_purchased", BoosterParams(type).Set("source", source));
        ToProgression("BoosterPurchased", [new("type", type)]);
    });

    public void LogBoosterCantAfford(InventoryItemType type) => Report(() =>
    {
        ToSdk("booster_cantafford", BoosterParams(type));
        ToProgression("BoosterCantAfford", [new("type", type)]);
    });

    public void LogExtraLivesClicked(ExtraLifePanel.PurchaseSource source) => Report(() =>
    {
        ToSdk("heartrefill_clicked", LevelTypeParams().Set("source", source.ToString()));
        ToProgression("ExtraLivesClicked", [new("source", source)]);
    });

    public void LogExtraLivesPurchased(ExtraLifePanel.PurchaseSource source) => Report(() =>
    {
        ToSdk("heartrefill_purchased", LevelTypeParams().Set("source", source.ToString()));
        ToProgression("ExtraLivesPurchased", [new("source", source)]);
    });

    public void LogExtraLivesCantAfford() => Report(() =>
    {
        ToSdk("heartrefill_cantafford", LevelTypeParams());
        ToProgression("ExtraLivesCantAfford");
    });

    /// <summary>
    /// Starts from LevelTypeParams and adds the level and booster type, so the booster events share
    /// one base and callers can chain further values onto the result.
    /// </summary>
    private static Params BoosterParams(InventoryItemType type) => LevelTypeParams().Set("level", LevelIndex).Set("type", type.ToString());
}
