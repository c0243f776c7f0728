namespace _GameCore.Modules.Tutorials;

/// <summary>The steps of <see cref="TunnelIntroductionTutorial"/>.</summary>
public enum TunnelIntroductionTutorialFlowCommandType
{
    SelectTunnel = 0,
}
