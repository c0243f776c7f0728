namespace Pebblemoor.Content;

/// <summary>The lessons of the game scene.</summary>
public static class StarterTutorials
{
    /// <summary>Nothing else on the board uses it.</summary>
    private const int TargetLayer = 11;

    public static void AddTo(Node scene, RectNode topBar)
    {
        // The board reaches up to the bar, so the messages hang from above it and lie over the bar, clear of every holder.
        var boxAnchor = topBar.Box("Message anchor", At.Top(0, 236, 0));
        var tunnelAnchor = topBar.Box("Tunnel message anchor", At.Top(0, 101, 0));
        var sortCars = new SortCarsTutorial
        {
            topBar = boxAnchor,
            flowOrder = new() { executionOrder = [SortCarsTutorialFlowCommandType.SelectCarGroup] },
        };
        var sameColors = new SortSameColorsTutorial
        {
            topBar = boxAnchor,
            flowOrder = new() { executionOrder = [SortSameColorsTutorialFlowCommandType.SelectCarGroup] },
        };
        var tunnel = new TunnelIntroductionTutorial
        {
            topBar = tunnelAnchor,
            flowOrder = new() { executionOrder = [TunnelIntroductionTutorialFlowCommandType.SelectTunnel] },
        };
        sortCars.maskMaterial = new Spotlight(() => sortCars.Target);
        sameColors.maskMaterial = new Spotlight(() => sameColors.Target);
        tunnel.maskMaterial = new Spotlight(() => tunnel.Target);
        scene.AddChild("Tutorials").Add(new StarterTutorialsManager
        {
            SortCarsTutorial = sortCars,
            SortSameColorsTutorial = sameColors,
            TunnelIntroductionTutorial = tunnel,
            InputLayer = 1 << TargetLayer,
        });
    }
}
