namespace _GameCore.Modules.Economy;

/// <summary>How the amounts of some item types are written.</summary>
public sealed record CustomFormat(List<InventoryItemType> itemTypes, string? format);
