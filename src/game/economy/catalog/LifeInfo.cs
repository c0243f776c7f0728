/*
 * Describes lives, taking their maximum and renewal time from the life system instead of the
 * item's configured numbers, and adds a separate set of fail icons.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The catalogue entry of lives.</summary>
public sealed class LifeInfo : InventoryItemInfo<InventoryItemIcon>, IInternalItemInfo
{
    public List<InventoryItemIcon> FailIcons { get; set; } = [];

    public override int MaxAmount => InventorySystem.LifeSystem.LifeData.maxLifeCount;

    /// <summary>Seconds until a lost life comes back.</summary>
    public int RenewInterval => InventorySystem.LifeSystemConfig.renewInterval;

    /// <summary>
    /// Matches the consume type only and gives null, after logging, when none fits, where GetIcon
    /// would fall back to another picture.
    /// </summary>
    public Sprite? GetFailIcon(InventoryItemConsumeType itemConsumeType)
    {
        var icon = FailIcons.Find(entry => entry.itemConsumeType == itemConsumeType)?.icon;
        if (icon is null)
        {
            EngineLog.Info($"icon could not be found: no fail icon is {itemConsumeType}");
        }

        return icon;
    }
}
