/*
 * Sells the offered help for coins. Initialize lets the base class store the offer and the panel,
 * then writes the price. A click runs ContinueToPlay, which spends the coins, closes the panel and
 * applies the offer, or opens the store when the coins do not suffice.
 */
namespace _GameCore.Modules.EndGameOffer;

/// <summary>Continues the level for coins; a player who is short of them is sent to the store.</summary>
public sealed class EndGameOfferButton : BaseEndGameOfferButton
{
    public required Label priceText;

    public EndGameOfferSystem EndGameOfferSystem => CurrentBoard.Gameplay.EndGameOfferSystem;

    public override void Initialize(EndGameOffer endGameOffer, EndGameOfferPanel endGameOfferPanel, bool displayContent)
    {
        // The base call comes first, because SetPriceText reads the offer that it stores.
        base.Initialize(endGameOffer, endGameOfferPanel, displayContent);
        SetPriceText();
    }

    public void SetPriceText() => priceText.SetNewText($"{offer?.Price}");

    public override void OnClickButton() => ContinueToPlay().Forget();

    public async Task ContinueToPlay()
    {
        if (offer is null || panel is null)
        {
            return;
        }

        EventLogger.instance?.LogEndGameOfferClicked();
        // A failed spend ends here, so the offer is applied only after the coins are taken.
        if (!GameEconomy.TryToSpendItem(InventoryItem.Counted(InventoryItemType.Coin, offer.Price), CurrencyChangeSource.EndGameOfferPanel))
        {
            EventLogger.instance?.LogEndGameOfferCantAfford();
            panel.ShowStore();
            return;
        }

        await panel.Close();
        await EndGameOfferSystem.UseOffer(EndGameOfferSystem.PurchaseSource.Coin);
    }
}
