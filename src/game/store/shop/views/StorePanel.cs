/*
 * Runs a store visit in a full-screen panel. Open places the panel on the full-screen canvas and
 * waits for the base opening and one more step; only then does it build the rows, register the
 * listeners and targets, and log the visit. Close takes the registrations back and logs the end.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The full-screen store, which any screen can open through the queue.</summary>
public sealed class StorePanel : FullScreenPanel, IStoreView, IPositionTargetHolder
{
    public StoreVisitSource StoreVisitSource { get; set; }

    public StoreViewType StoreViewType => StoreViewType.FullScreen;

    public StoreContentType InitialStoreContentType { get; set; }

    public StoreContentType CurrentStoreContentType { get; set; }

    public int InitialFocusedProductIndex { get; set; }

    public FilterType[]? CurrentFilters { get; set; }

    public float StoreVisitTime { get; set; }

    public required StoreScrollRect ScrollRect { get; init; }

    public required PositionTarget[] PositionTargets { get; set; }

    private IStoreView View => this;

    public override async Task Open(Action? callback = null)
    {
        RemoveAllListeners();
        // No reference to this lambda is kept, so a later -= could not remove it.
        cancelButton?.Clicked += () => Close().Forget();
        Node.SetParent(StoreHelper.instance.FullScreenCanvas.Node, keepWorld: false);
        (panel.AnchoredPosition, panel.SizeDelta, panel.LocalScale) = (Vector2.Zero, Vector2.Zero, Vector3.One);
        await base.Open(callback);

        // The command's task sets the visit's properties during this wait.
        await Wait.NextStep(DestroyToken);
        // The panel may have been closed during the waits. Going on would register listeners after
        // Close had already removed them.
        if (isActive)
        {
            View.BuildRows();
            View.RegisterStoreListeners();
            this.RegisterPositionTargets();
            View.OnStoreOpened();
        }
    }

    public override Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        // The base close is not awaited, so the cleanup doesn't wait for it to finish, and callers
        // get a task that is already complete.
        base.Close(callback, ignoreCommand).Forget();
        this.RemovePositionTargets();
        View.RemoveStoreListeners();
        View.OnStoreClosed();
        return Task.CompletedTask;
    }

    public override void ResetPanel()
    {
    }

    public override void SetState(bool isActive)
    {
        this.isActive = isActive;
        Node.SetActive(isActive);
    }

    protected override void OnDisable() => View.RemoveStoreListeners();
}
