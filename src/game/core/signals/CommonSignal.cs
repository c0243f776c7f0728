namespace _GameCore.Scripts.Signals.Common;

/// <summary>Events that concern the whole game. Listeners run in the order they subscribed.</summary>
public static class Signal
{
    // Commands, input and scenes
    public static Action? OnAllCommandsCompleted;
    public static Action<BaseCommand>? OnAnyCommandStarted;
    public static Action<BaseCommand>? OnAnyCommandCompleted;

    /// <summary>Switches the interface's input on or off.</summary>
    public static Action<bool>? SetInputState;

    /// <summary>Switches taps on the board on or off.</summary>
    public static Action<bool>? SetInputManagerState;

    /// <summary>While a layer mask is set, board taps test it in place of the usual layer.</summary>
    public static Action<int?>? SetExternalInputLayer;

    /// <summary>Whether a main-flow panel is up.</summary>
    public static Action<bool>? InputMaskStateChanged;
    public static Action? OnBeforeObjectPoolReset;

    /// <summary>The index of the scene being loaded, and the step reached.</summary>
    public static Action<int, SceneLoader.LoadingStep>? OnSceneLoadStepCompleted;
    public static Action? OnRestart;
    public static Action? OnSessionStarted;

    // Inventory and rewards
    public static Action<ItemID, InventoryItemConsumeType>? OnInventoryItemUsed;
    public static Action<ItemID>? OnInventoryItemAmountTypeChanged;

    /// <summary>The item and its unlimited-time timer, which is 0 when time was just added.</summary>
    public static Action<ItemID, float>? OnInventoryItemTimeChanged;
    public static Action<ItemID>? OnInventoryItemAmountChanged;
    public static Action<InventoryItemChangeInfo>? OnInventoryItemChangeInfoCreated;
    public static Action<InventoryItemType, bool>? OnInventoryItemAvailabilityChanged;
    public static Action? OnPackedGiftCollected;
    public static Action<InGameBooster, BoosterUsageSource>? OnAnyInGameBoosterUsed;

    /// <summary>The stage and the kind of live event.</summary>
    public static Action<int, int>? OnLiveEventStageCompleted;

    // Purchases and the store
    public static Action<string>? OnProcessPurchaseStarted;

    /// <summary>The product id, and whether the purchase went through.</summary>
    public static Action<string, bool>? OnProcessPurchaseCompleted;
    public static Action<IProductHolder>? OnProductHolderInitialized;
    public static Action<bool>? OnRestorePurchasesCompleted;
    public static Action? OnInAppProductsFetched;
    public static Action? ExpandStorePanel;
    public static Action? RefreshStorePanel;
}
