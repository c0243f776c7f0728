namespace _GameCore.Modules.Tutorials;

/// <summary>Which steps of <see cref="SortCarsTutorial"/> run, and in what order.</summary>
public sealed class SortCarsTutorialFlowOrder : CommandFlowOrder<SortCarsTutorialFlowCommandType>;
