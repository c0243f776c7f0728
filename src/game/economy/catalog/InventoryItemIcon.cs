namespace _GameCore.Modules.Economy;

/// <summary>One picture of an item.</summary>
public record InventoryItemIcon(
    Sprite icon,
    InventoryItemConsumeType itemConsumeType = InventoryItemConsumeType.CountBased,
    CurrencyItemIconType iconType = CurrencyItemIconType.Default);
