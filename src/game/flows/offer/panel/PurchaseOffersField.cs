namespace _GameCore.Modules.EndGameOffer;

/// <summary>The offer panel's row of cards. Its one card comes from the offer system.</summary>
public sealed class PurchaseOffersField : PurchaseOffersField<IEndGamePanelPurchaseOfferHolder, IEndGamePanelOfferContainer>
{
    public override bool TyGetVisibleOffers()
    {
        offerHolders.Clear();
        if (GameManager.instance.GameplayController is { } gameplay)
        {
            offerHolders.Add(gameplay.EndGameOfferSystem);
        }

        return offerHolders.Count > 0;
    }

    protected override IEndGamePanelOfferContainer GetOfferContainer(IEndGamePanelPurchaseOfferHolder holder, Node parent, float width) =>
        holder.GetOfferContainer<IEndGamePanelOfferContainer>(parent, width);
}
