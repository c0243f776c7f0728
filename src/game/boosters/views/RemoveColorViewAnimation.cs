/*
 * Shows the portal in the middle of the screen after the start delay and keeps it there.
 * PlayAnimation ends once the portal has grown, and the portal stays out of the pool until Hide
 * shrinks it and returns it.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>The portal that floats in the middle of the screen and swallows the removed cars.</summary>
public sealed class RemoveColorViewAnimation : ItemViewAnimationObject
{
    private const float SPAWN_Y = 8;
    private const float TiltDegrees = -34;

    public required AnimationFloat hideScaleDuration;
    public required AnimationEase hideScaleEase;

    public override async Task PlayAnimation(InventoryItem? inventoryItem, BoosterUsageSource usageSource)
    {
        await base.PlayAnimation(inventoryItem, usageSource);
        Node.Position = GetScreenCenterAtHeight(SPAWN_Y);
        Node.LocalEulerAngles = new Vector3(TiltDegrees, 0, 0);
        // Position and tilt are set first, so the portal grows in its final place.
        await Show(null, playHapticEffect: true);
    }

    public async Task Hide()
    {
        // The shrinking is awaited, because returning to the pool kills the node's tweens and
        // would cut it short.
        await Node.TweenScale(0, hideScaleDuration.value).SetEase(hideScaleEase).AsTask();
        ReturnToPool();
    }
}
