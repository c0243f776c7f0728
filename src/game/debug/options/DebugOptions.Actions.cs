/*
 * Carries out the console's commands by calling the game's own systems. Item changes go through
 * GameEconomy under one debugger source, and CollectItem and SetItem use the type, consume type
 * and amount picked in the other half of the class. SetLevel and ResetDatas finish with
 * RestartGame, which reloads the game scene so that play starts from the new state.
 */
namespace _GameCore.Scripts.DebugOptions;

public sealed partial class DebugOptions
{
    private const CurrencyChangeSource Source = CurrencyChangeSource.Debugger;

    /// <summary>
    /// Adds the chosen amount, past the item's maximum if need be, whereas SetItem replaces the
    /// count.
    /// </summary>
    public void CollectItem() =>
        GameEconomy.CollectItem(new InventoryItem(CollectItemType, CollectConsumeType, CollectAmount), Source, forceIncrease: true);

    public void SetItem() => GameEconomy.SetItemCount(CollectItemType.ToID(), CollectConsumeType, CollectAmount, Source);

    public void MaximizeLifeCount() => SetCount(LifeSystem.LifeID, InventorySystem.LifeSystem.LifeData.maxLifeCount);

    public void ResetLifeCount() => SetCount(LifeSystem.LifeID, 0);

    public void RestartGame() => SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME).Forget();

    /// <summary>
    /// Does nothing while no game manager or gameplay controller exists.
    /// </summary>
    public void NextLevel() => GameManager.instance?.GameplayController?.CompleteLevelTest();

    public void FailLevel() => GameManager.instance?.GameplayController?.FailLevelTest();

    public void SetLevel()
    {
        if (Level >= 1)
        {
            // Level counts from 1 and JumpTo is given one less, so level 12 passes 11.
            LevelSystem.instance.JumpTo(Level - 1);
            RestartGame();
        }
    }

    /// <summary>Also drops every copy held in memory, which the next save would write straight back.</summary>
    public void ResetDatas()
    {
        LevelSystem.instance.ResetLevelTryCount();
        // The store is emptied before the reloads below, since a reload made earlier would bring
        // the old values back into memory.
        VNPlayerPrefs.DeleteAll();
        VNPlayerPrefs.CheckVersion();
        GameSettings.Reload();
        GameplayHistory.Unload();
        FirstInputTracker.HasReceived = false;
        CustomProperties.LoadProperties();
        UserDataController.instance.ResetSessionData();
        UserDataController.instance.LoadSessionScore().Forget();
        RemoteDataController.instance.UnloadLocalConfigs();
        InventorySystem.LoadInventoryData();
        IAPController.PurchaseHistory = PurchaseHistory.Load();
        AdManager.instance.Reload();
        LevelSystem.instance.UnloadPlayedLevels();
        LevelSystem.instance.Initialize();
        DebugConsole.instance?.RequiresEntryCode = true;
        RestartGame();
        EngineLog.Info("PlayerPrefs cleared!");
    }

    private static void SetCount(ItemID id, int count) => GameEconomy.SetItemCount(id, InventoryItemConsumeType.CountBased, count, Source);
}
