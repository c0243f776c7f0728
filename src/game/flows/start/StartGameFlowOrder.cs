namespace _GameCore.Scripts;

/// <summary>Which steps run when a level begins, and in what order.</summary>
public sealed class StartGameFlowOrder : CommandFlowOrder<StartGameFlowCommandType>;
