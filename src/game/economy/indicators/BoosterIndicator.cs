/*
 * Keeps a booster button in one of three looks: locked, counted or unlimited. SetUI checks the
 * lock first and goes on to the amount only if the booster is unlocked. Afterwards, signals about
 * count, time and use refresh the button, and TryToSwitchLook is asked to change between counted
 * and unlimited. Subclasses supply CheckAmountField, which runs on each refresh of the amount.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The base of a booster's button: its count, its unlimited time, and the padlock it wears until its level.</summary>
public abstract class BoosterIndicator : TimedItemIndicator
{
    public required InventoryItemType itemType;
    public required Image buttonImage;

    public Image? amountFieldBG;
    public Image? amountFieldInnerIcon;
    public Sprite? tickSprite;
    public Sprite? plusSprite;
    public Sprite? infinitySymbolSprite;
    public Sprite? amountFieldGreenSprite;
    public Sprite? amountFieldRedSprite;

    public Node? labelField;
    public Label? labelText;

    public Sprite? lockedSprite;
    public Node? lockedLabelField;
    public Label? lockedLabelFieldText;
    public Node? lockObject;

    public AnimationFloat? scaleUpFactor;

    public override InventoryItemType ItemType => itemType;

    public virtual bool IsSelected { get; init; }

    public bool IsUnlocked => InventorySystem.IsInventoryItemUnlocked(ItemID);

    /// <summary>
    /// A locked booster never counts as unlimited, even if its time is running.
    /// </summary>
    public virtual bool IsTimeBasedModeActive => IsUnlocked && InventorySystem.IsTimeBasedModeActive(ItemID);

    public Node? AmountFieldTransform => amountFieldBG?.Node;

    public sealed override string VisibleTime
    {
        get
        {
            // Reading this property can change the button's look. While SilentSeconds is above
            // zero the cached mode is passed in, so a change of mode is not taken up until that
            // time is over.
            TryToSwitchLook(SilentSeconds > 0 ? cachedIsTimeBasedModeActive : IsTimeBasedModeActive);
            return cachedIsTimeBasedModeActive ? UnlimitedTimeText : "";
        }
    }

    public abstract void CheckAmountField();

    public override void SetUI()
    {
        if (!CheckIfLocked())
        {
            CheckAmountType();
        }
    }

    /// <summary>Shows or takes off the locked look, and tells whether the booster is locked.</summary>
    public virtual bool CheckIfLocked()
    {
        var isLocked = !IsUnlocked;
        SetAmountFieldState(!isLocked);
        if (isLocked && lockedSprite is not null)
        {
            SetButtonBackground(lockedSprite);
        }

        if (lockedLabelField is not null)
        {
            // This call also switches the padlock and the icon, so they follow the lock only where
            // lockedLabelField is set.
            SetLockedLabelFieldState(isLocked);
        }

        return isLocked;
    }

    public override void CheckAmountType()
    {
        // Read once, so that the icon and the timer field cannot disagree if the time runs out in
        // between.
        var isUnlimited = IsTimeBasedModeActive;
        ShowCatalogIcon(isUnlimited);
        CheckAmountField();
        SetActiveTimerField(isUnlimited);
    }

    public override void OnInventoryItemCountChanged(ItemID id)
    {
        // The order matters: the lock is tested before TryToSwitchLook, so a locked button is
        // never switched. If that call returns true, nothing more is done here.
        if (id.type != ItemType || !IsUnlocked || TryToSwitchLook(IsTimeBasedModeActive))
        {
            return;
        }

        CheckAmountField();
        if (!cachedIsTimeBasedModeActive)
        {
            SetAmountText($"{VisibleAmount}");
        }
    }

    public sealed override void OnInventoryItemTimeChanged(ItemID id, float timer = 0)
    {
        if (id.type == ItemType && IsUnlocked)
        {
            // The timer argument is not used; the text comes from VisibleTime, which may switch
            // the look as it is read.
            SetTimerText(VisibleTime);
        }
    }

    public virtual void OnInventoryItemUsed(ItemID id, InventoryItemConsumeType itemConsumeType) => OnInventoryItemCountChanged(id);

    public override void SetAmountTextState(bool isActive)
    {
        base.SetAmountTextState(isActive);
        if (isActive)
        {
            // The count may have changed while the text was hidden, so it is written anew when
            // shown.
            SetAmountText($"{VisibleAmount}");
        }
    }

    public void SetButtonBackground(Sprite sprite) => buttonImage.Sprite = sprite;

    public void SetAmountFieldState(bool isActive) => AmountFieldTransform?.SetActive(isActive);

    public void SetLockedLabelFieldState(bool isLocked)
    {
        var unlockLevel = InventorySystem.GetInfo<BoosterInfo>(ItemID)?.UnlockLevel;
        lockedLabelField?.SetActive(isLocked);
        // The star is replaced after translation, so each translation has to keep it: level 12
        // turns "Lvl *" into "Lvl 12". Without booster info the level is null and the star becomes
        // nothing.
        lockedLabelFieldText?.SetNewText("Lvl *".Localize().Replace("*", $"{unlockLevel}"));
        lockObject?.SetActive(isLocked);
        icon?.Enabled = !isLocked;
    }

    public void SetFreeUsage(bool isActive)
    {
        // The label and the amount field take turns: one is shown while the other is hidden.
        SetLabelText(isActive ? "Free".Localize() : null);
        SetAmountFieldState(!isActive);
    }

    public void SetLabelText(string? text)
    {
        SetLabelState(!string.IsNullOrEmpty(text));
        labelText?.SetNewText(text ?? "");
    }

    public void SetLabelState(bool isActive) => labelField?.SetActive(isActive);

    protected override void OnEnable()
    {
        base.OnEnable();
        CommonSignal.OnInventoryItemUsed += OnInventoryItemUsed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with OnEnable; without it a disabled button would still be called, and enabling it
        // again would add a second handler.
        CommonSignal.OnInventoryItemUsed -= OnInventoryItemUsed;
    }
}
