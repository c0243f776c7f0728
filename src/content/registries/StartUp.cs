namespace Pebblemoor.Content;

/// <summary>What runs once around the opening of the first scene, in this order.</summary>
public static class StartUp
{
    public static void BeforeFirstScene()
    {
        GameAssets.Register();
        GamePhrases.Register();
        VNPlayerPrefs.CheckVersion();
    }

    public static void AfterFirstScene()
    {
        VelmoraSDK.BriskoAdsLoad.FirstSceneLoading();
        GameSettings.TryToLoadSettings();
        GameplayHistory.CheckLastPlayedGameplayData();
        InventorySystem.Initialize().Forget();
        GameEconomyTracking.Initialize().Forget();
        _GameCore.Scripts.DebugOptions.DebugOptions.Register();
    }
}
