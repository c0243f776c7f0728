namespace Pebblemoor.Content;

/// <summary>The lessons of the game scene.</summary>
public static class StarterTutorials
{
    /// <summary>Nothing else on the board uses it.</summary>
    private const int TargetLayer = 11;

    public static void AddTo(Node scene, RectNode topBar)
    {
        var sortCars = new SortCarsTutorial
        {
            topBar = topBar,
            flowOrder = new() { executionOrder = [SortCarsTutorialFlowCommandType.SelectCarGroup] },
        };
        var sameColors = new SortSameColorsTutorial
        {
            topBar = topBar,
            flowOrder = new() { executionOrder = [SortSameColorsTutorialFlowCommandType.SelectCarGroup] },
        };
        var tunnel = new TunnelIntroductionTutorial
        {
            // A tunnel reaches to the top of the board, so its message lies over the bar itself.
            topBar = topBar.Box("Above the bar", At.Top(0, 92, 0)),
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
