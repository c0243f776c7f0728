namespace _GameCore.Modules.Economy;

/// <summary>How amounts are written, by item type. A "*" stands for the amount.</summary>
public sealed record StringFormat(string? defaultFormat = null, List<CustomFormat>? customFormats = null)
{
    public string? GetFormat(InventoryItemType itemType) =>
        customFormats?.Find(custom => custom.itemTypes.Contains(itemType))?.format ?? defaultFormat;
}
