/*
 * Reports how the player answers the offer to continue, sending each step to the SDK and through
 * ToProgression under separate names.
 */
namespace _GameCore.Scripts;

// The offer to play on after a failure.
public sealed partial class EventLogger
{
    public void LogEndGameOfferClicked() => ReportOfferStep("keep_playing_clicked", "EndGameOfferClicked");

    public void LogEndGameOfferCantAfford() => ReportOfferStep("keep_playing_cantafford", "EndGameOfferCantAfford");

    public void LogEndGameOfferRejected() => ReportOfferStep("giveup_clicked", "EndGameOfferRejected");

    public void LogEndGameOfferPurchased(EndGameOfferSystem.PurchaseSource source) => Report(() =>
    {
        // A purchase tells the SDK more than the other steps do: why the level failed and what
        // paid for it. The reason is null when there is no Gameplay.
        var parameters = WithFailureDetails(WalletParams().Set("fail_reason", Gameplay?.FailReason.ToString()));
        ToSdk("keep_playing_purchased", parameters.Set("source", source.ToString()));
        ToProgression("EndGameOfferPurchased", [new("levelRemainingRatio", RemainingRatio)]);
    });

    private void ReportOfferStep(string sdkName, string eventName) => Report(() =>
    {
        ToSdk(sdkName, WalletParams());
        ToProgression(eventName);
    });
}
