namespace _GameCore.Modules.Boosters;

/// <summary>A one-shot tool of the booster bar. The inventory holds its count; a subclass adds its effect on the board.</summary>
public abstract class InGameBooster(InventoryItemType type)
{
    public const string NotAvailable = "Not Available";

    public InventoryItemType Type { get; } = type;

    public InGameBoosterIndicator? Indicator { get => field.OrNull(); set; }

    public State State { get; private set; }

    public ItemID ItemID => Type.ToID();

    public BoosterInfo InventoryItemInfo =>
        InventorySystem.GetInfo<BoosterInfo>(ItemID) ?? throw new InvalidOperationException($"The item catalogue does not list {Type}.");

    public Sprite Icon => InventoryItemInfo.GetIcon(CurrencyItemIconType.Default, InventoryItemConsumeType.CountBased);

    public string ItemName => InventoryItemInfo.itemName;

    public string Description => InventoryItemInfo.description;

    public string ExchangePanelDescription => InventoryItemInfo.exchangePanelDescription;

    public int UnlockLevel => InventoryItemInfo.UnlockLevel;

    public int EffectValue => InventoryItemInfo.effectValue;

    public int Count => InventorySystem.GetInventoryItemAmount(ItemID);

    /// <summary>Whole seconds of unlimited use left.</summary>
    public int Timer => InventorySystem.GetInventoryItemTimer(ItemID);

    public BoosterData? Data => InventorySystem.GetInventoryItemData<BoosterData>(ItemID);

    public bool IsUnlocked => InventorySystem.IsInventoryItemUnlocked(ItemID);

    public bool IsIntroduced => State.HasFlag(State.IsIntroduced);

    public bool IsInUse => State.HasFlag(State.InUse);

    public bool IsTimeBasedModeActive => IsUnlocked && InventorySystem.IsTimeBasedModeActive(ItemID);

    public bool IsUsable => IsUnlocked && InventorySystem.IsInventoryItemUsable(ItemID) && IsAvailable && !IsInUse;

    /// <summary>Whether the level allows a use now, whatever the player owns.</summary>
    public virtual bool IsAvailable =>
        !GameManager.instance.GameStatusContains(GameStatus.BoosterBeingUsed)
        && !GameManager.instance.GameStatusContains(GameStatus.Finished);

    public virtual string UnavailableMessage => NotAvailable;

    /// <summary>Tests nothing: the caller asks <see cref="IsUsable"/> first.</summary>
    public virtual Task Use()
    {
        BeginUse();
        return Task.CompletedTask;
    }

    /// <summary>Ends a use. A level that ended meanwhile gets its input back from its own flow.</summary>
    public virtual void OnAnimationCompleted()
    {
        RemoveState(State.InUse);
        GameManager.instance.RemoveFromGameStatus(GameStatus.BoosterBeingUsed);
        if (GameManager.instance.GameStatusContains(GameStatus.Playing))
        {
            CommonSignal.SetInputState.Raise(true);
        }
    }

    public void AddState(State state) => State |= state;

    public void RemoveState(State state) => State &= ~state;

    public void CheckState() => State = IsUnlocked ? State.Active : State.Locked;

    /// <summary>Spends one item, and holds all input off until <see cref="OnAnimationCompleted"/>.</summary>
    protected void BeginUse()
    {
        CommonSignal.SetInputState.Raise(false);
        CommonSignal.OnAnyInGameBoosterUsed.Raise(this, BoosterUsageSource.Gameplay);
        FirstInputTracker.TryTrigger();
        GameManager.instance.SetGameStatus(GameStatus.BoosterBeingUsed);
        AddState(State.InUse);
        GameEconomy.TryToSpendItem(InventoryItem.Counted(Type, 1), CurrencyChangeSource.InGameBoostersBar);
        EventLogger.instance?.LogBoosterUsed(Type);
    }
}
