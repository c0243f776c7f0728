namespace _GameCore.Modules.Economy;

/// <summary>A catalogue entry with a list of icons.</summary>
public abstract class InventoryItemInfo<TIcon> : BaseInventoryItemInfo
    where TIcon : InventoryItemIcon
{
    public required List<TIcon> Icons { get; set; }

    /// <summary>The best match: the wanted variant counts for more than the consume type.</summary>
    public override Sprite GetIcon(CurrencyItemIconType iconType, InventoryItemConsumeType itemConsumeType)
    {
        var match = Icons.Find(entry => entry.iconType == iconType && entry.itemConsumeType == itemConsumeType)
            ?? Icons.Find(entry => entry.iconType == iconType)
            ?? Icons.Find(entry => entry.itemConsumeType == itemConsumeType)
            ?? Icons[0];
        return match.icon;
    }
}
