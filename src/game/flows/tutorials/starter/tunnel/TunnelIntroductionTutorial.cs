/*
 * Fills in the level 91 lesson for HolderTapTutorial, with the first spawned tunnel as target and
 * the message nearer the top bar than the default.
 */
namespace _GameCore.Modules.Tutorials;

/// <summary>Shows the first tunnel. A tap on any holder ends it.</summary>
public sealed class TunnelIntroductionTutorial
    : HolderTapTutorial<TunnelIntroductionTutorialFlowOrder, TunnelIntroductionTutorialFlowCommandType>
{
    public override int TargetLevelIndex => 91;

    public override Holder Target => CurrentBoard.Holders.spawnedTunnels[0];

    protected override TunnelIntroductionTutorialFlowCommandType Step => TunnelIntroductionTutorialFlowCommandType.SelectTunnel;

    protected override string Message => "Tunnel contains cars inside!";

    protected override float MessageOffset => 315;

    /// <summary>
    /// With false, the tunnel keeps its layer and WaitForTap does not narrow input to it.
    /// </summary>
    protected override bool OnlyTargetAnswers => false;
}
