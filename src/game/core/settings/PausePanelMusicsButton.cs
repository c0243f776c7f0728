namespace _GameCore.Scripts;

/// <summary>The pause panel's music switch.</summary>
public sealed class PausePanelMusicsButton : MusicsButton;
