namespace _GameCore.Modules.EndGameOffer;

/// <summary>The grant that opens or lengthens extra holders.</summary>
public sealed class BonusHolder
{
    public static IEnumerable<ExtraHolderController> ExpandableHolders =>
        CurrentBoard.Holders.spawnedExtraHolders.Where(holder => holder.CanExpand);

    public Task Use(int holderCount)
    {
        ExpandExtraHolders(holderCount);
        return PlayAnimationObject();
    }

    /// <summary>Each holder gains one step at most.</summary>
    public void ExpandExtraHolders(int count)
    {
        foreach (var holder in ExpandableHolders.Take(count))
        {
            holder.ExpandToNextLineCount();
        }
    }

    /// <summary>Shows nothing: a holder animates its own growth.</summary>
    public Task PlayAnimationObject() => Task.CompletedTask;
}
