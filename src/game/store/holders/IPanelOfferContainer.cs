namespace _GameCore.Modules.Purchase;

/// <summary>A card in a panel's carousel of offers.</summary>
public interface IPanelOfferContainer : IProductHolder
{
    PurchaseOfferType PurchaseOfferType { get; }

    RectNode Transform { get; }
}
