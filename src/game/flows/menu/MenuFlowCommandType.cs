namespace _GameCore.Modules.Menu;

/// <summary>The pop-ups that the menu may show by itself.</summary>
public enum MenuFlowCommandType
{
    None = 0,
    ShowNoAdsPanel = 1,
}
