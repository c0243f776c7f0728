namespace _GameCore.Modules.Economy;

/// <summary>The catalogue entry of coins.</summary>
public sealed class CoinInfo : InventoryItemInfo<InventoryItemIcon>, IInternalItemInfo;
