/*
 * Keeps one item's counter on screen in step with the inventory while the component is enabled.
 * Enabling rewires the button and calls Register, after which the change signal drives
 * OnInventoryItemCountChanged in the subclass. Disabling undoes the subscription and drops any
 * custom tap.
 */
namespace _GameCore.Modules.Economy;

/// <summary>A counter of one item. It only ever reads the inventory.</summary>
public abstract class InventoryItemIndicator : Component, IInventoryListener
{
    public Label? amountText;
    public Image? icon;
    public CustomButton? button;

    protected Action? customAction;

    public abstract InventoryItemType ItemType { get; }

    public ItemID ItemID => ItemType.ToID();

    public Image? Icon => icon;

    /// <summary>
    /// Leaves out the amount still held back as silent: a count of 120 with 20 held reads 100. A
    /// silent spend is held as a negative number, so it adds.
    /// </summary>
    public int VisibleAmount =>
        InventorySystem.GetInventoryItemAmount(ItemID) - InventorySystem.GetSilentItemAmount(ItemID, InventoryItemConsumeType.CountBased);

    public abstract void OnInventoryItemCountChanged(ItemID id);

    public virtual void CheckAmountType()
    {
    }

    public void Register()
    {
        CommonSignal.OnInventoryItemAmountChanged += OnInventoryItemCountChanged;
        // The signal isn't heard while disabled, so the handler is run once by hand to catch up.
        OnInventoryItemCountChanged(ItemID);
    }

    public void Unregister() => CommonSignal.OnInventoryItemAmountChanged -= OnInventoryItemCountChanged;

    public virtual void OnClickAction() => customAction?.Invoke();

    /// <summary>Replaces the tap until the indicator is next disabled.</summary>
    public void SetOnClickCustomAction(Action action) => customAction = action;

    public void ClearOnClickCustomAction() => customAction = null;

    public virtual void SetAmountTextState(bool isActive) => amountText?.Node.SetActive(isActive);

    public void SetAmountText(string value) => amountText?.SetNewText(value);

    public void SetIcon(Sprite? sprite) => icon?.Sprite = sprite;

    protected override void OnEnable()
    {
        // Cleared first, or each enable would add another OnClickAction and one tap would run it
        // several times.
        button?.RemoveAllListeners();
        button?.Clicked += OnClickAction;
        Register();
    }

    protected override void OnDisable()
    {
        ClearOnClickCustomAction();
        Unregister();
    }
}
