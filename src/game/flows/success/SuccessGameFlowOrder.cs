namespace _GameCore.Scripts;

/// <summary>Which steps run after a win, and in what order.</summary>
public sealed class SuccessGameFlowOrder : CommandFlowOrder<SuccessGameFlowCommandType>;
