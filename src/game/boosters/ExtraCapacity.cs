namespace _GameCore.Modules.Boosters.InGame;

/// <summary>Adds places to the conveyor, while a token flies into its capacity label.</summary>
public sealed class ExtraCapacity() : InGameBooster(InventoryItemType.ExtraCapacity)
{
    private const int ExtraCells = 2;

    private int _pendingCells;

    /// <summary>Null when the pool has no token.</summary>
    public static async Task<ExtraCapacityViewAnimation?> ShowToken(BoosterUsageSource source)
    {
        var token = PoolFactory.instance.GetObject(ObjectType.ExtraCapacityAnimationObject) as ExtraCapacityViewAnimation;
        await (token?.PlayAnimation(null, source) ?? Task.CompletedTask);
        return token;
    }

    public override async Task Use()
    {
        BeginUse();
        try
        {
            await Grow(ExtraCells, await ShowToken(BoosterUsageSource.Gameplay));
        }
        finally
        {
            OnAnimationCompleted();
        }
    }

    /// <summary>The effect alone, for which nothing is spent: the conveyor grows, and the token that was shown lands.</summary>
    public async Task Grow(int extraCellCount, ExtraCapacityViewAnimation? token)
    {
        if (token is null)
        {
            ActivateBooster(extraCellCount);
            CurrentBoard.Gameplay.ApplyPendingCapacityText();
            return;
        }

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

        // A loss stops the ticks, so cells that were paid for just before it still wait, and arrive with the offer's.
        _pendingCells = extraCellCount + (conveyor._pendingBoosterAction is null ? 0 : _pendingCells);
        conveyor._pendingBoosterAction = () => conveyor.TryApplyExtraCapacity(_pendingCells);
    }
}
