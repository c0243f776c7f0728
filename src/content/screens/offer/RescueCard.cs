/*
 * Dresses a store OfferCard as the bundle on the offer panel and hands its parts to an
 * EndGameOfferPanelContainer tied to ProductCatalog.EndGameBundle. The carousel in OfferScreen
 * takes its size from Width and Height here.
 */
namespace Pebblemoor.Content;

/// <summary>The card of the bundle that is sold on the offer panel, dressed like a row of the store.</summary>
public static class RescueCard
{
    public const float Width = StoreRows.Width;
    public const float Height = OfferCard.Height;

    private const float ItemSize = 180;

    public static EndGameOfferPanelContainer Build()
    {
        var card = new OfferCard("Rescue bundle", Tone.Purple);
        card.Picture.Sprite = Icons.CoinPiles[2];
        // Relies on the order of the card's children; if the first one has no image, nothing is
        // set.
        card.Root.Children[0].Get<Image>()?.BlocksInput = true;
        card.Root.Badge("Includes Play On", Tone.Green, At.TopRight(-250, -14, 440, 76));
        var tray = card.Goods.Well(At.Size(630, 280));
        var container = card.Root.Add(new EndGameOfferPanelContainer
        {
            ReferenceProductInfo = ProductCatalog.EndGameBundle,
            headerText = card.Name,
            button = card.Buy,
            priceTextMesh = card.Buy.Caption,
            coinZone = card.Coins(),
            otherItemsParent = tray.Row(At.Center(0, -6, 600, ItemSize), spacing: 16),
        });
        // Set afterwards, since the badge needs the container itself.
        container.noAdsBadge = card.Root.NoAdsBadge(container, At.TopLeft(170, -14, 300, 72));
        return container;
    }
}
