/*
 * Draws the panel from the current life state. A count or mode change redraws everything through
 * UpdateVisuals, while a timer change touches only the timer text. UpdateVisuals ends in
 * CheckButtons, so the ad's row follows the same state.
 */
namespace _GameCore.Modules.Economy;

// What the panel shows, kept in step with the lives and their timers.
public sealed partial class ExtraLifePanel
{
    public required Label headerText;
    public required Label amountText;

    /// <summary>Its parent is the timer's row.</summary>
    public required Label timerText;

    public Label? lifeCountText;
    public required Label descriptionText;
    public required Label actionButtonText;
    public required Node actionButtonCoinIcon;
    public required Node actionButtonLifeIcon;
    public required Image lifeIcon;
    public required Sprite defaultLife;
    public required Sprite infinityLife;
    public required Image lifePlusIconImage;
    public required Color noLifeRemainingColor;
    public required Color availableLifeColor;

    /// <summary>
    /// Unlimited time comes first, because lives may be missing while it runs and its countdown
    /// must then win over the refill timer.
    /// </summary>
    public string VisibleTime =>
        Lives.IsInfinityLifeActive ? Countdown(Lives.LifeData.InfinityTimer)
        : Lives.CanBeIncreased ? Countdown(Lives.LifeData.classicTimer)
        : "Full".Localize();

    public void OnInventoryItemTimeChanged(ItemID id, float timer)
    {
        if (id.type == InventoryItemType.Life)
        {
            timerText.SetNewText(VisibleTime);
        }
    }

    public void OnInventoryItemCountChanged(ItemID id)
    {
        if (id.type == InventoryItemType.Life)
        {
            UpdateVisuals();
        }
    }

    public void UpdateVisuals()
    {
        // Refillable means that lives are missing and no unlimited time is running. Empty means
        // that the player has neither a life nor unlimited time.
        var (isUnlimited, isRefillable, isEmpty) = (Lives.IsInfinityLifeActive, IsRefillable, !Lives.ReadyToPlay());

        headerText.Text = !isRefillable ? "LivesFull".Localize("Lives Full")
            : isEmpty ? "OhNo".Localize("Oh No!")
            : "ExtraLifePanel/MoreLives".Localize("More Lives");
        lifeIcon.Sprite = isUnlimited ? infinityLife : defaultLife;
        // With a maximum of 5, a count of 3 shows "3" and a count of 5 shows "MAX"; unlimited time
        // leaves the text blank.
        lifeCountText?.Text = isUnlimited ? "" : isRefillable ? $"{CurrentLifeCount}" : "MAX".Localize();
        lifePlusIconImage.Node.SetActive(isEmpty);

        descriptionText.Text = isRefillable
            ? "ExtraLifePanel/NextLifeDuration".Localize("Time to next life:")
            : "ExtraLifePanel/MaxLives".Localize("You already have Max Lives.");
        descriptionText.Wrap = !isRefillable;
        descriptionText.Color = isEmpty ? noLifeRemainingColor : availableLifeColor;
        timerText.Text = VisibleTime;
        timerText.Node.Parent?.SetActive(isRefillable);

        // The label follows the same condition as TryToFillLives, which refills for coins when
        // refillable and otherwise opens the store.
        actionButtonText.Text = isRefillable ? "Refill".Localize() : "GetMore".Localize("Get More");
        actionButtonCoinIcon.SetActive(isRefillable);
        actionButtonLifeIcon.SetActive(isRefillable);
        amountText.Node.SetActive(isRefillable);
        CheckButtons();
    }

    private static string Countdown(float seconds) => ((int)seconds).GetTimeBasedStr(dynamicText: true, shorten: true);
}
