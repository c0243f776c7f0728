namespace _GameCore.Modules.Economy;

/// <summary>A catalogue entry with a list of icons.</summary>
public abstract class InventoryItemInfo<TIcon> : BaseInventoryItemInfo
    where TIcon : InventoryItemIcon;
