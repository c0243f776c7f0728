/*
 * Offers lives for a rewarded ad while the panel has lives to refill. UpdateVisuals calls
 * CheckButtons, which shows or hides the ad's row and ties the button to WatchAd. The lives are
 * granted only in the completion callback, which then closes the panel; the failure callback warns
 * and logs.
 */
using VelmoraSDK;

namespace _GameCore.Modules.Economy;

// Lives for watching an ad.
public sealed partial class ExtraLifePanel
{
    private const RewardedAdType Placement = RewardedAdType.GetExtraLives;

    /// <summary>Its parent is the ad's row.</summary>
    public required CustomButton rewardedButton;

    public required Label rewardAmountText;

    public void CheckButtons() =>
        SetRewardedButtonState(IsRefillable && AdManager.instance?.IsRewardedAdReadyToDisplay(Placement, sendResultLog: false) == true);

    public void SetRewardedButtonState(bool isActive)
    {
        // The row needs both an active state and an ad that was found, so a null lookup hides it
        // too.
        var ad = isActive ? AdManager.instance.GetRewardedAd<RewardedAdToGetExtraLives>(Placement) : null;
        // This runs with each visual update, so without clearing the old handlers one click would
        // start WatchAd several times.
        rewardedButton.RemoveAllListeners();
        rewardedButton.Node.Parent?.SetActive(ad is not null);
        if (ad is not null)
        {
            rewardAmountText.Text = $"{ad.rewardAmount}";
            rewardedButton.Clicked += () => WatchAd(InventoryItem.Counted(InventoryItemType.Life, ad.rewardAmount));
        }
    }

    private static void OnAdFailed()
    {
        WarningMessageText.Warning.Raise("Something went wrong.");
        EventLogger.instance?.LogRewardedAdNotCompleted(Placement);
    }

    private void WatchAd(InventoryItem reward)
    {
        EventLogger.instance?.LogExtraLivesClicked(PurchaseSource.RewardedAd);
        if (!AdManager.instance.TryToShowRewardedAd(
            Placement, BriskoRewardedAd.RewardedAdSource.Other, () => OnAdCompleted(reward), OnAdFailed, [reward]))
        {
            WarningMessageText.Warning.Raise("Failed to show rewarded ad.");
        }
    }

    private void OnAdCompleted(InventoryItem reward)
    {
        EventLogger.instance?.LogExtraLivesPurchased(PurchaseSource.RewardedAd);
        GameEconomy.CollectItem(reward, CurrencyChangeSource.RewardedAdComplete);
        Close().Forget();
    }
}
