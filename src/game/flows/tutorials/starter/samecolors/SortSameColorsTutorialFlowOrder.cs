namespace _GameCore.Modules.Tutorials;

/// <summary>Which steps of <see cref="SortSameColorsTutorial"/> run, and in what order.</summary>
public sealed class SortSameColorsTutorialFlowOrder : CommandFlowOrder<SortSameColorsTutorialFlowCommandType>;
