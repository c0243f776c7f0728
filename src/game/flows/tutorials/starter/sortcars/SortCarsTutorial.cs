/*
 * Supplies the level 1 lesson's target, step and text; the base class shows them and waits for the
 * tap.
 */
namespace _GameCore.Modules.Tutorials;

/// <summary>Teaches that a tap sends a holder's cars.</summary>
public sealed class SortCarsTutorial : HolderTapTutorial<SortCarsTutorialFlowOrder, SortCarsTutorialFlowCommandType>
{
    public override int TargetLevelIndex => 1;

    public override Holder Target => CurrentBoard.Holders.spawnedBoxes[0];

    protected override SortCarsTutorialFlowCommandType Step => SortCarsTutorialFlowCommandType.SelectCarGroup;

    protected override string Message => "Tap the box to sort the cars";
}
