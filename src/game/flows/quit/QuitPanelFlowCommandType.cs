namespace _GameCore.Scripts;

/// <summary>The steps of the quit panel.</summary>
public enum QuitPanelFlowCommandType
{
    ShowGameCurrenciesArea = 0,
    InitializeFailGameFlow = 1,
}
