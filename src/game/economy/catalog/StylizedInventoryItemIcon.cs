namespace _GameCore.Modules.Economy;

/// <summary>A picture of an item that belongs to one style.</summary>
public sealed record StylizedInventoryItemIcon(Sprite icon, AssetID assetID) : InventoryItemIcon(icon);
