namespace _GameCore.Modules.Purchase;

/// <summary>A source of a card for the end-game offer panel.</summary>
public interface IEndGamePanelPurchaseOfferHolder : IPanelPurchaseOfferHolder
{
    ObjectType EndGamePanelPurchaseOfferPoolObjectType { get; }

    bool EndGamePanelPurchaseOfferDisplayable { get; }

    /// <summary>Lets the holder change a card once it is made.</summary>
    void SetOfferDetails(IEndGamePanelOfferContainer container)
    {
    }

    T GetOfferContainer<T>(Node parent, float width)
        where T : class, IProductHolder =>
        ProductHolderExtensions.SpawnOfferContainer<T>(EndGamePanelPurchaseOfferPoolObjectType, parent, width);
}
