/*
 * Supplies the level 2 lesson's target, step and text to HolderTapTutorial, which runs it.
 */
namespace _GameCore.Modules.Tutorials;

/// <summary>Teaches that cars park only behind their own colour.</summary>
public sealed class SortSameColorsTutorial : HolderTapTutorial<SortSameColorsTutorialFlowOrder, SortSameColorsTutorialFlowCommandType>
{
    public override int TargetLevelIndex => 2;

    /// <summary>
    /// WaitForTap reads this when the step begins, so a box must have been spawned by then.
    /// </summary>
    public override Holder Target => CurrentBoard.Holders.spawnedBoxes[0];

    protected override SortSameColorsTutorialFlowCommandType Step => SortSameColorsTutorialFlowCommandType.SelectCarGroup;

    protected override string Message => "Only send cars to the box \n with the same color";
}
