/*
 * Shows the coins won, offers to multiply them for a rewarded ad, and leads to the next scene.
 * Open resets the buttons, runs the base opening and then starts the count through SetRewardArea.
 * The player leaves either by the continue button or by completing the ad, and both paths meet in
 * OnContinueClicked, which flies the coins and then tries an interstitial ad before loading. The
 * reward field is the amount on display; the payment itself is made through GameEconomy.
 */
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>Celebrates a win. Its coins are already in the save; they reach the counter when the player continues.</summary>
public sealed class WinPanel : FullScreenPanel, IPositionTargetHolder
{
    private const float CountDelaySeconds = 0.5f;
    private const int FlyingCoins = 10;
    private const float FlightSpeed = 1.5f;

    public FeatureBar? featureBar;
    public required CustomButton rewardMultiplierButton;
    public required Node rewardParentTransform;
    public required Label rewardAmountText;
    public Label? originalRewardText;
    public Label? doubleRewardText;

    /// <summary>
    /// Null until SetRewardArea has run; the count and the coin flight then do nothing.
    /// MultiplyReward raises its amount to the new total.
    /// </summary>
    private InventoryItem? reward;

    public PositionTarget[] PositionTargets { get; set; } = [];

    public override void Initialize()
    {
        actionButton?.Clicked += OnContinueClicked;
        rewardMultiplierButton.Clicked += OnMultiplyRewardsClicked;
    }

    public override async Task Open(Action? callback = null)
    {
        // OnContinueClicked turns both buttons off, so each opening has to turn them on again.
        actionButton?.Interactable = true;
        CheckRewardMultiplierButton();
        await base.Open(callback);
        HapticManager.instance?.PlayHaptic(HapticType.Medium);
        AudioSystem.instance?.PlaySoundEffectOneShot(SoundEffectType.LevelWinSound);
        featureBar?.Initialize();
        SetRewardArea();
        this.RegisterPositionTargets();
        CommonSignal.SetInputState.Raise(true);
    }

    public override Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        // Pairs with the registration in Open, so a closed panel is no longer offered as a target.
        this.RemovePositionTargets();
        return base.Close(callback, ignoreCommand);
    }

    public override void ResetPanel()
    {
    }

    public void SetRewardArea()
    {
        reward = InventoryItem.Counted(InventoryItemType.Coin, LevelSystem.instance.GetCollectedLevelCoinsAmount());
        AnimateAmountText(null, null, CountDelaySeconds);
        SetStaticRewardTexts(reward.amount);
    }

    /// <summary>
    /// Null for the start empties the label and counts from 0; null for the end counts to the
    /// reward. For a reward of 40, two nulls give an empty text, then a count from 0 to 40 after
    /// the delay.
    /// </summary>
    public void AnimateAmountText(int? initialAmount, int? finalAmount, float delay)
    {
        if (reward is null)
        {
            return;
        }

        // Stops an earlier count, which would otherwise go on writing to the same label.
        Tweens.Kill(rewardAmountText);
        rewardAmountText.Text = $"{initialAmount}";
        rewardAmountText.DOTextInt(initialAmount ?? 0, finalAmount ?? reward.amount).WithDelay(delay);
    }

    public void SetStaticRewardTexts(int amount)
    {
        originalRewardText?.Text = $"{amount}";
        doubleRewardText?.Text = $"{amount * 2}";
    }

    public void CheckRewardMultiplierButton()
    {
        rewardMultiplierButton.Interactable = true;

        var isAdReady = AdManager.instance.IsRewardedAdReadyToDisplay(RewardedAdType.GetExtraCoins, sendResultLog: false);
        rewardMultiplierButton.Node.SetActive(isAdReady);
    }

    public void OnContinueClicked()
    {
        // Both buttons go off before the load starts, so a second press cannot start a second one.
        actionButton?.Interactable = false;
        rewardMultiplierButton.Interactable = false;
        LoadNextScene().Forget();
    }

    public void OnMultiplyRewardsClicked()
    {
        var multiplier = AdManager.instance.GetRewardedAd<RewardedAdToGetExtraCoins>(RewardedAdType.GetExtraCoins)?.rewardAmount ?? 1;
        // The base amount was paid before the panel opened, so only the difference is added. With
        // 40 coins and a multiplier of 3, extra is 80; without an ad the multiplier is 1 and extra
        // is 0.
        var extra = InventoryItem.Counted(InventoryItemType.Coin, LevelSystem.instance.GetCollectedLevelCoinsAmount() * (multiplier - 1));
        var isShown = AdManager.instance.TryToShowRewardedAd(
            RewardedAdType.GetExtraCoins,
            BriskoRewardedAd.RewardedAdSource.NormalLevel,
            onCompleted: () => MultiplyReward(extra, multiplier),
            onFailed: () => WarningMessageText.Warning.Raise("Something went wrong."),
            [extra]);
        if (!isShown)
        {
            WarningMessageText.Warning.Raise("Failed to show rewarded ad.");
        }
    }

    private void MultiplyReward(InventoryItem extra, int multiplier)
    {
        GameEconomy.CollectItem(extra, CurrencyChangeSource.RewardedAdComplete, silent: true);
        rewardParentTransform.Punch().Forget();
        // Has to come before the amount is multiplied below, as it reads the old value as its
        // start: 40 coins at a multiplier of 3 count from 40 to 120. The coin flight then uses the
        // raised amount.
        AnimateAmountText(reward?.amount, reward?.amount * multiplier, CountDelaySeconds);
        reward?.amount *= multiplier;
        rewardMultiplierButton.Node.SetActive(false);
        actionButton?.Node.SetActive(false);
        OnContinueClicked();
    }

    public Task PlayCoinAnimation() => reward is null
        ? Task.CompletedTask
        : PoolFactory.instance.GetObject<AnimatedCoins>(ObjectType.AnimatedCoins)
            .Play(reward, rewardParentTransform.Position, FlyingCoins, playAmountText: false, speedMultiplier: FlightSpeed);

    public async Task LoadNextScene()
    {
        await PlayCoinAnimation();

        // Both callbacks are the same Load, so whichever one the ad calls, the next scene follows.
        AdManager.instance.TryToShowInterstitialAd(BriskoInterstitialAd.InterstitialAdSource.LevelComplete, Load, Load);

        static void Load() => SceneLoader.instance.LoadScene(GameManager.instance.SceneBetweenLevels).Forget();
    }
}
