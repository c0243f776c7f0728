/*
 * Builds the extra-life panel as a tree of nodes and hands the parts to ExtraLifePanel. Build lays
 * out a column in a dialog, from the heart down to the refill and ad keys, and sets a row of
 * offers on the page outside that dialog. Several texts start empty and the heart starts without a
 * picture; they are passed to the panel as fields.
 */
namespace Pebblemoor.Content;

/// <summary>The panel that refills lives.</summary>
public static class ExtraLifeScreen
{
    private const float KeyWidth = 720;

    public static ExtraLifePanel Build()
    {
        var root = Kit.Page(nameof(ExtraLifePanel));
        var coins = root.CoinIndicator(At.TopRight(-190, -MenuFrame.HeaderHeight / 2, Indicators.Width, Indicators.Height));
        var dialog = root.Dialog("", At.Center(0, -30, 920, 1340)).Themed(byOwner: true);
        var column = dialog.Body.Column(At.Fill(), spacing: 18);
        // Sets the window's height to the column's preferred height plus 270 on each late update,
        // so the 1340 above is only a starting height.
        dialog.Window.Add(new HeightFit(column, margin: 270));

        var stage = column.Box("Heart", At.Size(KeyWidth, 440));
        stage.Sunburst(At.Size(560), Tone.Pink.Light.WithAlpha(0.6f));
        stage.Twinkles(At.Size(620, 440));
        var heart = stage.Icon(null, At.Center(0, -6, 400));
        heart.Rect.Pulses();
        var description = column.Paragraph("", 50, At.Size(KeyWidth + 30, 84));
        var timer = column.Counter(Icons.Clock, "", At.Size(400, 96));
        // Widens the space above the refill key: with the column's spacing on both sides it comes
        // to 18 + 8 + 18 = 44.
        column.Box("Gap", At.Size(KeyWidth, 8));
        var refill = column.PriceButton("Refill", "", Tone.Green, At.Size(KeyWidth, 180));
        var refillHeart = refill.Row.Icon(Icons.Heart, At.Size(120, 100));
        // PriceButton has already filled the row, so the heart was added at its end; index 0
        // brings it before the caption.
        refillHeart.Node.SiblingIndex = 0;
        var (adButton, adLives) = AdRow(column.Box("Ad", At.Size(KeyWidth, 170)));
        var cards = root.Carousel(At.Bottom(0, 180, 920, 240));

        // The initialiser runs from top to bottom before root.Add, so the panel joins the page
        // with these fields set. ThemedParts stays last, after the close button, count and plus
        // that the entries above it create.
        return root.Add(new ExtraLifePanel
        {
            TargetTheme = GameTheme.Blue,
            extraLifeExchangeInfo = EconomyNumbers.LifeRefill,
            headerText = dialog.Title,
            cancelButton = dialog.CloseButton(),
            coinIndicator = coins,
            lifeIcon = heart,
            defaultLife = Icons.Heart,
            infinityLife = Icons.UnlimitedHeart,
            lifeCountText = heart.Rect.Heading("", 170, At.Center(0, 24, 250, 220), Tone.Red),
            lifePlusIconImage = heart.Rect.Icon(Icons.PlusBadge, At.BottomRight(-60, 90, 130)),
            descriptionText = description,
            noLifeRemainingColor = Tone.Red.Shade,
            availableLifeColor = Palette.PaperText,
            timerText = timer.Amount,
            actionButton = refill.Button,
            actionButtonText = refill.Caption,
            actionButtonLifeIcon = refillHeart.Node,
            actionButtonCoinIcon = refill.Coin.Node,
            amountText = refill.Price,
            rewardedButton = adButton,
            rewardAmountText = adLives,
            purchaseOffersField = cards.Root.Add(new _GameCore.Modules.Economy.PurchaseOffers.PurchaseOffersField
            {
                scrollRect = cards.Scroll,
                horizontalLayout = cards.Row,
                pinsParent = cards.Pins,
                pinTemplate = Carousel.Pin,
            }),
            PositionTargets = [coins.AsTarget()],
            StylizedComponents = root.ThemedParts(),
        });
    }

    /// <summary>
    /// The key fills its parent, so the box passed in decides its size. The label returned is still
    /// empty and sits on the heart, not in the row.
    /// </summary>
    private static (CustomButton Button, Label Lives) AdRow(RectNode parent)
    {
        var button = parent.KeyButton("Watch ad", Tone.Gold, At.Fill());
        var row = button.FaceRow();
        row.Icon(Icons.VideoAd, At.Size(140, 112));
        row.Word("Free", Tone.Gold);
        var heart = row.Icon(Icons.Heart, At.Size(150, 122)).Rect;
        return (button, heart.Text("", 62, At.Center(0, 8, 90, 80), Tone.Red));
    }
}
