namespace _GameCore.Scripts;

/// <summary>The steps that follow a final loss.</summary>
public enum FailGameFlowCommandType
{
    WaitForLevelEndOperations = 0,
    ShowFailPanel = 1,
}
