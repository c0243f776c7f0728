/*
 * Covers the way from launch to the first playable scene, and the scene change that follows later.
 * The tests boot the game on prepared folders holding stored preferences, remote values or both,
 * then compare statuses, scene names, loader progress and log entries. Where order matters, they
 * subscribe to the static signals before the action they watch. The warm-up test needs a second
 * process, because it compares a first open with a later one on the same folder.
 */
using static _GameCore.Scripts.SceneLoader;

namespace Pebblemoor.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void FreshStartReachesALevelWithinFourSecondsWithoutAComplaintOrARequest()
    {
        List<int> statuses = [];
        // Subscribing has to come before the launch, or the earliest statuses would be missed.
        GameplaySignal.OnGameStatusChanged += status => statuses.Add((int)status);
        using var game = Play.Launch();

        // A request in flight also ends the wait. If that happens before status 40, the comparison
        // of the first four statuses fails.
        game.WaitUntil(() => statuses.Contains(40) || Http.RequestsInFlight > 0, seconds: 4);

        Assert.Equal([2, 8, 24, 40], statuses.Take(4));
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void DamagedRemoteAndStoredValuesAreNamedInTheLogFileAndLeaveTheDefaults()
    {
        string[] stored = ["InventoryData", "AdsHistory", "PurchaseHistory", "LocalConfigs"];
        string[] remote =
        [
            "Settings", "StarterGameConfig", "InventoryItemsConfig", "InventoryExchangesConfig", "InventoryLifeSystemConfig",
            "UniqueLevels", "LoopLevels", "AdsConfig", "IAPConfig", "RemoteLevelInfos_1",
        ];

        // DebuggerActivated is damaged too, but it is kept out of the list whose names must appear
        // in the log.
        using var game = Play.Boot(TempFolder.Create(Damaged([.. stored, "DebuggerActivated"]), Damaged(remote)));

        Assert.Equal(("GameScene", 3), (Scenes.ActiveName, GameManager.instance.MaxNextLevelWithoutMenu));
        Assert.Empty(IAPController.PurchaseHistory.purchases);
        // The part before the underscore is what the log must contain: RemoteLevelInfos_1 is
        // looked up as RemoteLevelInfos.
        Assert.All([.. stored, .. remote], (string key) => Assert.Contains(key.Split('_')[0], game.LogFile));

        static Dictionary<string, string> Damaged(string[] keys) => keys.ToDictionary(key => key, _ => "{oops");
    }

    [Fact]
    public void OnlyTheFirstOpenWarmsUpAndTheBarNeverRunsBack()
    {
        var folder = TempFolder.Create();
        // The first open runs in a process of its own, so the second one shares only the folder
        // with it and no static state.
        FreshProcess.Run(folder, static folder => Assert.True(WatchTheLoader(folder)));

        Assert.False(WatchTheLoader(folder));

        static bool WatchTheLoader(string folder)
        {
            using var game = Play.Launch(folder);
            game.WaitUntil(() => Scenes.ActiveIndex == Constants.LOADING_SCENE_INDEX);
            var bar = GameManager.instance.LoadingSceneController.UIController.LoadingSlider;
            List<float> shown = [];
            var drewMeshes = false;
            // The bar is read before each step, so the last value in the list is the one shown
            // just before the loading scene is left.
            for (; Scenes.ActiveIndex == Constants.LOADING_SCENE_INDEX; game.Step())
            {
                shown.Add(bar.value);
                drewMeshes |= Camera.Main is not null && Renderer.All.OfType<MeshRenderer>().Any();
            }

            // Comparing with the sorted copy allows equal neighbours but no drop: 0.2, 0.2, 0.5
            // passes, while 0.5, 0.4 fails.
            Assert.Equal(shown.Order(), shown);
            Assert.Equal(1, shown[^1]);
            return drewMeshes;
        }
    }

    [Fact]
    public void PlayerPastTheStarterLevelsStartsInTheMenu()
    {
        using var game = Play.Boot(TempFolder.Create(remote: """{ "StarterGameConfig": { "maxNextLevelWithoutMenu": 0 } }"""));

        Assert.Equal(("MainMenu", GameStatus.MenuScene), (Scenes.ActiveName, GameManager.instance.GameStatus));
    }

    [Fact]
    public void LocalOverridesWinOnlyOnATestersDevice()
    {
        using var game = Play.Boot(TempFolder.Create(remote: """{ "Count": "1", "Speed": "1" }"""));
        var remote = RemoteDataController.instance;
        VNPlayerPrefs.SetString("LocalConfigs", """{"configs":{"Count":2,"Speed":"fast","Record":{"a":1}}}""");
        // The overrides are stored but the debugger flag is not set, so the remote "1" is read as
        // 1 and Record is unknown.
        Assert.Equal((1, null), (remote.GetValue("Count", 0), remote.GetValue<string?>("Record")));

        VNPlayerPrefs.SetBool("DebuggerActivated", true);

        // Count comes from the override. "fast" is no number, so Speed falls back to the remote 1,
        // and the Record object is handed back as its JSON text.
        Assert.Equal((2, 1f, """{"a":1}"""), (remote.GetValue("Count", 0), remote.GetValue("Speed", 0f), remote.GetValue("Record", "")));
    }

    [Fact]
    public void SceneChangeClearsTheOldSceneAndRefusesASecondLoad()
    {
        using var game = Play.Boot();
        List<(int, LoadingStep)> steps = [];
        game.Wait(1);
        // Listening starts after the boot has settled, so only the steps of the load below are
        // collected.
        CommonSignal.OnSceneLoadStepCompleted += (scene, step) => steps.Add((scene, step));
        var sceneToken = GameManager.instance.CurrentSceneCancellationTokenSource.Token;
        var tween = Tweens.Delay(60, null);
        GameManager.instance.SetTimeScale(0);

        // This name matches no scene, and the load is expected to end in the menu.
        var load = SceneLoader.instance.LoadScene("anything else");
        // This call arrives while the first load is running. Had it been accepted, its steps would
        // show up in the list as well.
        SceneLoader.instance.LoadScene("GameScene").Forget();
        game.WaitUntil(() => load.IsCompleted);

        Assert.Equal(Enum.GetValues<LoadingStep>().Skip(1).Select(step => (Constants.MENU_SCENE_INDEX, step)), steps);
        Assert.True(sceneToken.IsCancellationRequested);
        // The time scale is back from 0 to 1, and the 60-second tween was stopped without being
        // counted as complete.
        Assert.Equal((1f, false, false), (Time.Scale, tween.IsActive, tween.IsComplete));
        Assert.Null(GameManager.instance.GameplayController);
    }
}
