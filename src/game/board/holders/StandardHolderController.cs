namespace _Project.Scripts;

/// <summary>The ordinary holder: four lines, filled from the level and refilled from the conveyor.</summary>
public sealed class StandardHolderController : SortingHolder
{
    public override void Initialize(HolderData holderData)
    {
        base.Initialize(holderData);
        InitializeHolderLines();
        InitializeGameUnitsToLines(holderData);
        RecalculateSplineOutIndex(CurrentBoard.Grid);
        CheckOutline();
    }

    protected override void OnMatched() => BoardFeedback.Play(SoundEffectType.HolderCompleteSound);

    private void InitializeHolderLines() => holderLineControllers.ForEach(line => line.Initialize(this));
}
