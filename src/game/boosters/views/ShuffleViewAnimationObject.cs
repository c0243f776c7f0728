/*
 * Waits out the start delay, plays the shuffle sound and returns the token to the pool at once,
 * without waiting for the sound.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>The shuffle booster's token.</summary>
public sealed class ShuffleViewAnimationObject : ItemViewAnimationObject
{
    public override async Task PlayAnimation(InventoryItem? inventoryItem, BoosterUsageSource usageSource)
    {
        await base.PlayAnimation(inventoryItem, usageSource);
        BoardFeedback.Play(SoundEffectType.ShuffleSound);
        ReturnToPool();
    }
}
