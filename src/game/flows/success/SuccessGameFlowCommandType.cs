namespace _GameCore.Scripts;

/// <summary>The steps that follow a win.</summary>
public enum SuccessGameFlowCommandType
{
    WaitForLevelEndOperations = 0,
    ShowSuccessPanel = 1,
    LoadNextLevel = 2,
}
