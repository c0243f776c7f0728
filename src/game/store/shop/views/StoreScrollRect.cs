namespace _GameCore.Modules.Purchase;

/// <summary>The store's list, which gives its rows back whenever it is hidden.</summary>
public sealed class StoreScrollRect : PooledScrollRect<IStoreScrollRectElement, IStoreScrollRectElementData, StoreScrollRectContent>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        CommonSignal.OnSceneLoadStepCompleted += OnSceneLoadStepCompleted;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CommonSignal.OnSceneLoadStepCompleted -= OnSceneLoadStepCompleted;
        ResetScrollRect();
    }

    private void OnSceneLoadStepCompleted(int sceneIndex, SceneLoader.LoadingStep step) =>
        isInitialized &= step != SceneLoader.LoadingStep.Started;
}
