namespace _GameCore.Modules.Economy;

/// <summary>A layout of a currency object. It is never shown itself: objects copy its rectangles.</summary>
public sealed class Template : Component
{
    public required CurrencyObjectTemplateType type;
    public CurrencyItemIconType iconType;
    public required Image currencyIcon;
    public required Label amountText;
    public Image? infinityIcon;

    /// <summary>Also writes an amount of one.</summary>
    public bool showTextAlways;

    public StringFormat textFormats = new();

    public string GetAmountText(InventoryItem item)
    {
        if (item.amount <= 1 && !showTextAlways)
        {
            return "";
        }

        return item.itemConsumeType != InventoryItemConsumeType.TimeBased && textFormats.GetFormat(item.itemType) is { Length: > 0 } format
            ? format.Replace("*", $"{item.amount}")
            : item.AmountString;
    }
}
