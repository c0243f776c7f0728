/*
 * Fills the loader scene with the services of the run by passing each through AddService, which
 * marks it persistent and gives it a node unless it brings its own. LoaderScene calls AddTo before
 * it builds its interface, so the services are in place when the loading controllers arrive. The
 * sequence of calls is the start-up order, so moving a line changes what a service finds when it
 * starts.
 */
namespace Pebblemoor.Content;

/// <summary>The services that the loader scene creates for the whole run. They are created, enabled and started in this order.</summary>
public static class GameServices
{
    public static void AddTo(Node scene)
    {
        scene.AddService(new TimeController());
        scene.AddService(new RemoteDataController());
        scene.AddService(new AnalyticsServiceController());
        AnalyticsServices.AddTo(scene);
        scene.AddService(new InputHandler { Enabled = false });
        scene.AddService(new GameManager { StarterGameConfig = new() { maxAutoNextLevel = 3, maxNextLevelWithoutMenu = 3 } });
        scene.AddService(new LevelSystem { LevelModifierLocalConfig = PackedLevels.ModifierConfig });
        scene.AddService(new PoolFactory { presets = GamePools.Presets });
        scene.AddService(ServiceNodes.SceneLoader());
        scene.AddService(ServiceNodes.Haptics());
        scene.AddService(MenuAssets.Review());
        scene.AddService(SoundStage.Build());
        scene.AddService(AdStage.Build());
        scene.AddService(DebugStage.Build());
        scene.AddService(UnsavedProgressLine.Build());
        var boosters = new InGameBoosterController();
        scene.AddService(boosters);
        // This has to follow AddService, which is what puts the controller on the node that the
        // animator is added to.
        boosters.animator = boosters.Node.Add(new InGameBoostersAnimator { spawnPosition = new Vector3(0, 8, 0) });
        scene.AddService(StoreServices.Shop());
        scene.AddService(StoreServices.Purchases());
    }
}
