namespace _GameCore.Scripts;

/// <summary>Which steps run on the quit panel, and in what order.</summary>
public sealed class QuitPanelFlowOrder : CommandFlowOrder<QuitPanelFlowCommandType>;
