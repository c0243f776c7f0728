namespace _GameCore.Scripts;

/// <summary>Follows a level that is lost for good: the player leaves it and is offered a retry.</summary>
public sealed class FailGameFlowController : LevelFlowController<FailGameFlowOrder, FailGameFlowCommandType>
{
    public override void Initialize(int startIndex = -1)
    {
        GameManager.instance.SetGameStatus(GameStatus.Leaving);
        base.Initialize(startIndex);
    }

    public override void CheckFlow(CancellationToken cancellationToken = default)
    {
        var panel = SO_PanelInitializer.instance.GetPanel<RetryPanel>();
        AddToQueue(CreateCommandTemplate(FailGameFlowCommandType.ShowFailPanel, panel, AtOnce(HideTopBar)));
    }
}
