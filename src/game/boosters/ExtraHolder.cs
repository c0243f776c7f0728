namespace _GameCore.Modules.Boosters.InGame;

/// <summary>Opens one of the level's extra holders, or gives it one more line.</summary>
public sealed class ExtraHolder() : InGameBooster(InventoryItemType.ExtraHolder)
{
    public override Task Use()
    {
        BeginUse();
        ExpandNextExtraHolder();
        OnAnimationCompleted();
        return Task.CompletedTask;
    }

    public void ExpandNextExtraHolder() =>
        CurrentBoard.Holders.spawnedExtraHolders.Find(holder => holder.CanExpand)?.ExpandToNextLineCount();
}
