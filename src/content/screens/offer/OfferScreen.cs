/*
 * Builds the play-on panel and lists the factories for what it shows. Build puts a dialog over a
 * dimmed page, with a clipped strip for the content areas and a row of offers outside the dialog.
 * Presets supplies the two areas, wrapped so that they fade by their position, and the card for
 * the offers.
 */
namespace Pebblemoor.Content;

/// <summary>The panel that offers to play on after a loss.</summary>
public static class OfferScreen
{
    /// <summary>
    /// A new list on each read; the factories in it run only when they are called.
    /// </summary>
    public static IReadOnlyList<PoolPreset> Presets =>
    [
        new(ObjectType.EndGameOfferPanelGameOfferArea, () => FadingAside(OfferPictures.Area())),
        new(ObjectType.EndGameOfferPanelGameCurrenciesArea, () => FadingAside(QuitScreen.Cost())),
        new(ObjectType.DefaultEndGameOffer, RescueCard.Build),
    ];

    public static EndGameOfferPanel Build()
    {
        var root = Kit.Page(nameof(EndGameOfferPanel));
        var group = root.Add(new CanvasGroup());
        var dim = root.Dim();
        var dialog = root.Dialog("", At.Center(0, 224, 980, 1046)).Themed(byOwner: true);
        // Leaves the lowest 240 of the body free for the Play On key.
        var strip = dialog.Body.Box("Areas", At.Fill(0, 0, 0, 240));
        strip.Add(new ClipRect());
        var playOn = dialog.Body.PriceButton("Play on", "Play On", Tone.Green, At.Bottom(0, 128, 740, 190));
        playOn.Button.Rect.Pulses(0.02f);
        var cards = root.Carousel(At.Center(0, -586, RescueCard.Width, RescueCard.Height));
        cards.Root.PopsIn(delay: 0.12f);

        var panel = root.Add(new EndGameOfferPanel
        {
            canvasGroup = group,
            openFeedback = group.Fade(),
            flowController = new() { flowOrder = LevelFlowOrders.Offer },
            headerText = dialog.Title,
            contentParent = strip,
            cancelButton = dialog.CloseButton(),
            endGameOfferButton = root.Add(new EndGameOfferButton { button = playOn.Button, priceText = playOn.Price }),
            purchaseOffersField = cards.Root.Add(new PurchaseOffersField
            {
                scrollRect = cards.Scroll,
                horizontalLayout = cards.Row,
                pinsParent = cards.Pins,
                pinTemplate = Carousel.Pin,
                offersOrder = [PurchaseOfferType.EndGameOffer],
            }),
            coinIndicator = root.CoinIndicator(LevelBars.CoinPlace),
            holdText = HoldHint(root),
            StylizedComponents = root.ThemedParts(),
        });
        // Has to follow the panel, since it hands over the panel's own methods.
        dim.Node.Add(new HoldArea { Pressed = panel.OnHoldStart, Released = panel.OnHoldEnd });
        return panel;
    }

    private static Label HoldHint(RectNode root)
    {
        var pill = root.Plate(Surfaces.Pill, At.Bottom(0, 84, 700, 96)).Rect;
        pill.Icon(Icons.Hand, At.Left(64, 8, 116)).Rect.Floats(5);
        return pill.Text("Hold to see the board", 46, At.Fill(130, 0, 40, 6));
    }

    /// <summary>
    /// The fade sits on the area's own node, whose position it reads, and the factory must have set
    /// canvasGroup by now. At x = 185 the alpha is (285 - 185) / 200 = 0.5; from 285 to the right
    /// or 400 to the left it is 0.
    /// </summary>
    private static T FadingAside<T>(T area)
        where T : CustomContentArea
    {
        area.Node.Add(new SideFade(area.canvasGroup));
        return area;
    }
}
