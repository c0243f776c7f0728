namespace _GameCore.Modules.Menu.InAppReview;

/// <summary>The levels after which players of some campaigns are asked for a review. One without campaigns is the default.</summary>
public sealed class Option
{
    public List<string>? campaings;

    /// <summary>Level numbers, ascending.</summary>
    public int[]? fixedLevels;
}
