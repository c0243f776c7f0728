/*
 * Shows the failure notice over a shade; both buttons close it by way of the purchase canvas, and
 * Open and Close switch the shade through SetMaskState.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Tells the player that a purchase did not go through.</summary>
public sealed class PurchaseFailPanel : Panel
{
    public required Image mask;

    public override void Initialize()
    {
        actionButton?.Clicked += Dismiss;
        cancelButton?.Clicked += Dismiss;
    }

    public override async Task Open(Action? callback = null)
    {
        this.SetMaskState(mask, true);
        await base.Open(callback);
        // Raised after the base opening has been awaited, so input comes on only once that task
        // ends.
        CommonSignal.SetInputState.Raise(true);
    }

    public override Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        this.SetMaskState(mask, false);
        return base.Close(callback, ignoreCommand);
    }

    private static void Dismiss() => IAPController.instance.PurchaseCanvas.ClosePurchaseFailPanel();
}
