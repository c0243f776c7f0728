namespace _GameCore.Modules.Tutorials;

/// <summary>Which steps of <see cref="TunnelIntroductionTutorial"/> run, and in what order.</summary>
public sealed class TunnelIntroductionTutorialFlowOrder : CommandFlowOrder<TunnelIntroductionTutorialFlowCommandType>;
