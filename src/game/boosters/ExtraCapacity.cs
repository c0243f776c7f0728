namespace _GameCore.Modules.Boosters.InGame;

/// <summary>Adds places to the conveyor, while a token flies into its capacity label.</summary>
public sealed class ExtraCapacity() : InGameBooster(InventoryItemType.ExtraCapacity)
{
    private const int ExtraCells = 2;

    public override async Task Use()
    {
        BeginUse();
        try
        {
            await Grow(ExtraCells, BoosterUsageSource.Gameplay);
        }
        finally
        {
            OnAnimationCompleted();
        }
    }

    /// <summary>The whole effect, without spending anything: the token appears, the conveyor grows and the token lands.</summary>
    public async Task Grow(int extraCellCount, BoosterUsageSource source)
    {
        if (PoolFactory.instance.GetObject(ObjectType.ExtraCapacityAnimationObject) is not ExtraCapacityViewAnimation token)
        {
            ActivateBooster(extraCellCount);
            CurrentBoard.Gameplay.ApplyPendingCapacityText();
            return;
        }

        await token.PlayAnimation(null, source);
        if (token.IsInThePool || GameManager.instance.GameStatusContains(GameStatus.Success))
        {
            token.ReturnToPool();
            return;
        }

        ActivateBooster(extraCellCount);
        await token.Hide();
    }

    /// <summary>Adds cells at the next tick; the label waits for <see cref="GameplayController.ApplyPendingCapacityText"/>.</summary>
    public void ActivateBooster(int extraCellCount)
    {
        var conveyor = CurrentBoard.Conveyor;
        CurrentBoard.Gameplay.NotifyCapacityExpandStarted();
        conveyor._pendingBoosterAction += () => conveyor.TryApplyExtraCapacity(extraCellCount);
    }
}
