namespace _GameCore.Modules.Economy;

/// <summary>A counter of an item that can be unlimited for a while, with a second look and a countdown for that time.</summary>
public abstract class TimedItemIndicator : InventoryItemIndicator, IInfinityTimeHolderIndicator
{
    /// <summary>Whether the unlimited look is shown. It lags behind the inventory while granted time is still flying in.</summary>
    protected bool cachedIsTimeBasedModeActive;

    public Label? TimerText { get; set; }

    public abstract string VisibleTime { get; }

    protected int SilentSeconds => InventorySystem.GetSilentItemAmount(ItemID, InventoryItemConsumeType.TimeBased);

    protected float UnlimitedSeconds => InventorySystem.GetInventoryItemData<IInfinityTimeHolderData>(ItemID)?.InfinityTimer ?? 0;

    protected string UnlimitedTimeText => Countdown((int)UnlimitedSeconds - SilentSeconds);

    public abstract void OnInventoryItemTimeChanged(ItemID id, float timer = 0);

    public virtual void SetTimerText(string text) => TimerText?.SetNewText(text);

    public virtual void SetActiveTimerField(bool isActive) => TimerText?.Node.SetActive(isActive);

    protected static string Countdown(int seconds) => seconds.GetTimeBasedStr(dynamicText: true, shorten: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUI();
        OnInventoryItemTimeChanged(ItemID);
        CommonSignal.OnInventoryItemTimeChanged += OnInventoryItemTimeChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CommonSignal.OnInventoryItemTimeChanged -= OnInventoryItemTimeChanged;
    }

    /// <summary>Called at every enable, before the countdown is written.</summary>
    public abstract void SetUI();

    /// <summary>Changes to the look, and tells whether that was a change.</summary>
    protected bool TryToSwitchLook(bool isUnlimited)
    {
        if (isUnlimited == cachedIsTimeBasedModeActive)
        {
            return false;
        }

        CheckAmountType();
        cachedIsTimeBasedModeActive = isUnlimited;
        return true;
    }

    protected void ShowCatalogIcon(bool isUnlimited)
    {
        var mode = isUnlimited ? InventoryItemConsumeType.TimeBased : InventoryItemConsumeType.CountBased;
        SetIcon(InventorySystem.GetInfo(ItemID)?.GetIcon(CurrencyItemIconType.Default, mode));
    }
}
