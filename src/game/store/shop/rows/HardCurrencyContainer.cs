/*
 * Shows one coin pack's amount, which is the amount of the first item in its product info.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>One coin pack in the grid.</summary>
public sealed class HardCurrencyContainer : InternalStoreContainer<InternalHardCurrencyProduct>
{
    public required Label amountText;

    /// <summary>
    /// StoreRow.Initialize doesn't use the index, so a grid cell can pass 0.
    /// </summary>
    public void Initialize(InternalHardCurrencyProduct data) => Initialize(0, data);

    public override void SetContent()
    {
        base.SetContent();
        amountText.SetNewText(CoinZone.Format(ProductInfo?.items.FirstOrDefault()));
    }
}
