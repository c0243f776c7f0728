namespace _GameCore.Scripts;

/// <summary>A list that gives its rows back whenever it is hidden.</summary>
public abstract class SelfClearingScrollRect<TObject, TData, TContent> : PooledScrollRect<TObject, TData, TContent>
    where TObject : class, IPooledScrollRectElement
    where TData : IPooledScrollRectElementData
    where TContent : PooledScrollRectContent<TObject, TData>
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

    // A scene load takes the rows back by itself, when it resets every pool.
    private void OnSceneLoadStepCompleted(int sceneIndex, SceneLoader.LoadingStep step) =>
        isInitialized &= step != SceneLoader.LoadingStep.Started;
}
