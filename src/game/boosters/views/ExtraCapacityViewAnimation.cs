/*
 * Plays the token in two stages that the caller starts in turn. PlayAnimation waits out the delay,
 * then grows and lifts the token in the middle of the screen and leaves it there. Hide flies it to
 * the capacity label, applies the pending text on landing and returns the token to the pool.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>The token that rises in the middle of the screen and flips into the capacity label.</summary>
public sealed class ExtraCapacityViewAnimation : ItemViewAnimationObject
{
    private const float SpawnY = 8;
    private const float ShowPeakY = 10;
    private const float RISE_RATIO = 0.7f;
    private const float TiltDegrees = -23.05f;

    public required AnimationFloat moveDuration;
    public required AnimationEase moveEase;
    public required AnimationFloat scaleDownTarget;
    public required AnimationFloat arcHeight;

    public override async Task PlayAnimation(InventoryItem? inventoryItem, BoosterUsageSource usageSource)
    {
        await base.PlayAnimation(inventoryItem, usageSource);
        Node.Position = GetScreenCenterAtHeight(SpawnY);
        // Sets the tilt and clears the spin before the token grows into view, whatever angles it
        // had.
        Flip(0);
        await new Sequence()
            .Append(GrowFromNothing())
            .Join(Node.TweenY(ShowPeakY, targetScaleDuration.value).WithEase(Ease.OutCubic))
            .For(Node)
            .AsTask();
    }

    /// <summary>Flies into the label, which shows the new capacity as the token lands.</summary>
    public async Task Hide()
    {
        var label = CurrentBoard.Level.SplineSpawner.conveyorCapacityObjectController;
        await FlyTo(label.GetPosition()).AsTask();
        // The token may have gone back to the pool during the flight. The label is then left alone
        // and the token is not returned a second time.
        if (IsInThePool)
        {
            return;
        }

        label.PlayExtraCapacityParticle();
        BoardFeedback.Play(SoundEffectType.ExtraHolderSound);
        CurrentBoard.Gameplay.ApplyPendingCapacityText();
        ReturnToPool();
    }

    private Sequence FlyTo(Vector3 target)
    {
        var seconds = moveDuration.value;
        // Arc, shrinking and spin share one duration, so they end together on the label. In a
        // flight of one second the token rises for 0.7 and drops for 0.3.
        return Node.TweenArc(target, arcHeight.value, seconds, RISE_RATIO, moveEase)
            .Insert(0, Node.TweenScale(scaleDownTarget.value, seconds).WithEase(Ease.InQuad))
            .Insert(0, Tweens.Between(0, 360, seconds, Flip).WithEase(Ease.Linear))
            .For(Node);
    }

    /// <summary>
    /// Writes all three angles at each step, so the tilt holds while the token spins.
    /// </summary>
    private void Flip(float degrees) => Node.LocalEulerAngles = new Vector3(TiltDegrees, 0, degrees);
}
