namespace _GameCore.Modules.Boosters.InGame;

/// <summary>Takes back the last tap. Nothing is spent until the conveyor confirms it at its next tick.</summary>
public sealed class Undo() : InGameBooster(InventoryItemType.Undo)
{
    public override bool IsAvailable => base.IsAvailable && CurrentBoard.Conveyor.IsUndoBoosterAvailable();

    public override string UnavailableMessage => "No move to undo";

    public override Task Use()
    {
        CurrentBoard.Conveyor.RequestUndo(OnUndoConfirmed);
        return Task.CompletedTask;
    }

    private void OnUndoConfirmed()
    {
        BeginUse();
        BoardFeedback.Play(SoundEffectType.UndoSound);
        OnAnimationCompleted();
    }
}
