/*
 * Switches the life counter between two looks: a number with the wait for the next life, and an
 * unlimited countdown. Count and time signals both end in VisibleTime, which picks the look as
 * well as the text. While granted time is held back as silent, the look already shown is kept.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The life counter, with the wait for the next life or the unlimited time left. A tap opens the extra-life panel.</summary>
public sealed class LifeIndicator : TimedItemIndicator
{
    public override InventoryItemType ItemType => InventoryItemType.Life;

    public override string VisibleTime
    {
        get
        {
            var hasShownTime = Lives.IsInfinityLifeActive && UnlimitedSeconds > SilentSeconds;
            // Reading this property can change the look. With 1800 seconds left and all 1800 held,
            // a numeric look stays numeric; with 2400 left and 1800 held, it turns unlimited and
            // counts down from 600.
            TryToSwitchLook(hasShownTime || (cachedIsTimeBasedModeActive && SilentSeconds > 0));
            if (cachedIsTimeBasedModeActive)
            {
                return UnlimitedTimeText;
            }

            return Lives.CanBeIncreased ? Countdown((int)Lives.LifeData.classicTimer) : "Full".Localize();
        }
    }

    private static LifeSystem Lives => InventorySystem.LifeSystem;

    /// <summary>
    /// Disabling clears the custom tap, so SetUI sets it again at each enable.
    /// </summary>
    public void Initialize() => SetOnClickCustomAction(OpenExtraLifePanel);

    public override void SetUI() => Initialize();

    public override void OnInventoryItemCountChanged(ItemID id)
    {
        if (id.type != ItemType)
        {
            return;
        }

        // Passing the cached value makes the switch do nothing while time is held.
        TryToSwitchLook(SilentSeconds > 0 ? cachedIsTimeBasedModeActive : Lives.IsInfinityLifeActive);
        OnInventoryItemTimeChanged(id);
        SetAmountText($"{InventorySystem.GetInventoryItemAmount(id)}");
    }

    public override void OnInventoryItemTimeChanged(ItemID id, float timer = 0)
    {
        if (id.type == ItemType)
        {
            SetTimerText(VisibleTime);
        }
    }

    public override void CheckAmountType()
    {
        // Asks the life system rather than the cached flag, because TryToSwitchLook calls this
        // before it updates that flag.
        ShowCatalogIcon(Lives.IsInfinityLifeActive);
        SetAmountTextState(!Lives.IsInfinityLifeActive);
    }

    private static void OpenExtraLifePanel() => ExtraLifePanel.Show(ExtraLifePanel.ExtraLifePanelOpenSource.LifeIndicator);
}
