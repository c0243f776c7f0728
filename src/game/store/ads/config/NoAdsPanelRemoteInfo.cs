namespace _GameCore.Scripts;

/// <summary>How often the menu opens the no-ads offer by itself, counted in displayed interstitials.</summary>
public sealed class NoAdsPanelRemoteInfo
{
    /// <summary>The count at which it opens first.</summary>
    public int startCount;

    /// <summary>How many more it waits for after each showing.</summary>
    public int range;
}
