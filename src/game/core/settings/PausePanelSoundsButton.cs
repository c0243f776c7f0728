namespace _GameCore.Scripts;

/// <summary>The pause panel's sound switch.</summary>
public sealed class PausePanelSoundsButton : SoundsButton;
