namespace _GameCore.Modules.Purchase;

/// <summary>The row that opens the rest of the store.</summary>
public sealed class ExpandButtonContainer : StoreRow<ExpandButtonData>
{
    public required CustomButton button;

    public override void OnSpawn() => Data = null;

    public void Expand() => CommonSignal.ExpandStorePanel.Raise();

    protected override void Show()
    {
        button.Clicked -= Expand;
        button.Clicked += Expand;
    }
}
