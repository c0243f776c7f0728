namespace _GameCore.Scripts;

/// <summary>Which steps run after a final loss, and in what order.</summary>
public sealed class FailGameFlowOrder : CommandFlowOrder<FailGameFlowCommandType>;
