namespace _GameCore.Modules.Purchase;

/// <summary>A source of a card for the extra-life panel.</summary>
public interface IExtraLifePanelPurchaseOfferHolder : IPanelPurchaseOfferHolder
{
    ObjectType ExtraLifePanelPurchaseOfferPoolObjectType { get; }

    bool ExtraLifePanelPurchaseOfferDisplayable { get; }

    /// <summary>Lets the holder change a card once it is made.</summary>
    void SetOfferDetails(IExtraLifePanelOfferContainer container)
    {
    }

    T GetOfferContainer<T>(Node parent, float width)
        where T : class, IProductHolder =>
        ProductHolderExtensions.SpawnOfferContainer<T>(ExtraLifePanelPurchaseOfferPoolObjectType, parent, width);
}
