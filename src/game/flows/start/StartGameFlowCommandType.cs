/*
 * Names the steps that StartGameFlowController plans; the numbers differ from its planning order,
 * which puts DisableInput first.
 */
namespace _GameCore.Scripts;

/// <summary>The steps that begin a level.</summary>
public enum StartGameFlowCommandType
{
    InitializeLevel = 0,
    DisableInput = 1,
    ShowLevelRankPanel = 2,
    EnableInput = 3,
    ShowLevelFeaturePanel = 4,
    ActivateStarterTutorial = 5,
    ShowNewBoosterPanel = 6,
    ResetCameraPosition = 7,
}
