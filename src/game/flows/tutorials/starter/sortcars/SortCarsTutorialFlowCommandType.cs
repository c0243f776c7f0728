namespace _GameCore.Modules.Tutorials;

/// <summary>The steps of <see cref="SortCarsTutorial"/>.</summary>
public enum SortCarsTutorialFlowCommandType
{
    SelectCarGroup = 0,
}
