namespace _GameCore.Modules.Boosters;

/// <summary>Presents boosters one after another, and then lets each one's button show its unlimited time.</summary>
public class InGameBoostersAnimator : Component
{
    private const float StaggerSeconds = 0.1f;

    public required AnimationVector3 spawnPosition;

    public Task Play(IReadOnlyList<InGameBooster> boosters) => Task.WhenAll(
        boosters.Select((booster, index) => Present(booster, StaggerSeconds * index, GetSpawnPositionOffset(index, boosters.Count))));

    /// <summary>The views stand in a row, two units apart.</summary>
    public Vector3 GetSpawnPositionOffset(int index, int itemCount) =>
        itemCount <= 1 ? spawnPosition.value : spawnPosition.value + Vector3.UnitX * (2 * index + 1 - itemCount);

    /// <summary>The view to present at a point. Without one the button is refreshed at once.</summary>
    protected virtual ItemViewAnimationObject? GetAnimationObject(Vector3 position) => null;

    private async Task Present(InGameBooster booster, float delay, Vector3 position)
    {
        if (GetAnimationObject(position) is { } view)
        {
            view.Initialize(delay, position);
            await view.Show(position, playHapticEffect: true);
            await view.PlayAnimation(InventoryItem.Unlimited(booster.Type, 0), BoosterUsageSource.AutoSelect);
        }

        booster.Indicator?.UnMuteTimeBasedIndicator();
        booster.Indicator?.CheckAmountType();
    }
}
