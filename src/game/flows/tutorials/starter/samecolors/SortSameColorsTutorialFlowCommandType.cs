namespace _GameCore.Modules.Tutorials;

/// <summary>The steps of <see cref="SortSameColorsTutorial"/>.</summary>
public enum SortSameColorsTutorialFlowCommandType
{
    SelectCarGroup = 0,
}
