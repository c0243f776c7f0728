namespace _GameCore.Modules.Economy.PurchaseOffers;

/// <summary>The extra-life panel's row of cards. Nothing offers one, so it stays hidden.</summary>
public sealed class PurchaseOffersField : PurchaseOffersField<IExtraLifePanelPurchaseOfferHolder, IExtraLifePanelOfferContainer>
{
    public override bool TyGetVisibleOffers() => offerHolders.Count > 0;

    protected override IExtraLifePanelOfferContainer GetOfferContainer(
        IExtraLifePanelPurchaseOfferHolder holder, Node parent, float width) =>
        holder.GetOfferContainer<IExtraLifePanelOfferContainer>(parent, width);
}
