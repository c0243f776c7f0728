/*
 * Waits out the start delay and returns the token to the pool; growing it is left to a separate
 * call of Show.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>The extra-holder booster's token.</summary>
public sealed class ExtraHolderViewAnimationObject : ItemViewAnimationObject
{
    public override async Task PlayAnimation(InventoryItem? inventoryItem, BoosterUsageSource usageSource)
    {
        await base.PlayAnimation(inventoryItem, usageSource);
        ReturnToPool();
    }
}
