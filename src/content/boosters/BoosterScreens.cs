/*
 * Builds two dialogs as node trees and returns the panel component that sits on each page's root.
 * Both methods take the same path: make a page and a dialog, call Stage for the backdrop, add the
 * widgets, then pass references to those widgets to the panel through its initialiser. The booster
 * icons are made without a sprite, and the panel receives them by reference. GamePanels lists both
 * methods as templates.
 */
namespace Pebblemoor.Content;

/// <summary>The panels that introduce a booster and sell more of it.</summary>
public static class BoosterScreens
{
    /// <summary>
    /// Sizes the Buy button and also feeds FaceLift, so the pack plate, cost icon and cost text
    /// follow the face when the height changes.
    /// </summary>
    private const float BuyHeight = 190;

    public static NewBoosterPanel NewBooster()
    {
        var root = Kit.Page(nameof(NewBoosterPanel));
        root.Confetti();
        root.Add(new Fanfare());
        var dialog = root.Dialog("New Booster!", At.Size(920, 1240), Tone.Purple);
        var stage = Stage(dialog, -280);
        var key = stage.Plate(Surfaces.Button(Tone.Cream), At.Size(330, 346)).Rect.PopsIn(delay: 0.12f);
        // FaceLift gets the same 346 as the plate's height. Change both together, or the icon's
        // offset no longer fits the plate.
        var icon = key.Icon(null, At.Center(0, Surfaces.FaceLift(346), 250));
        icon.Node.Add(new IdleMotion { RockDegrees = 4, PeriodSeconds = 2.4f });
        stage.Twinkles(At.Size(540, 460));
        return root.Add(new NewBoosterPanel
        {
            boosterIcon = icon,
            titleText = dialog.Body.Heading("", 92, At.Top(0, -565, 760, 120), face: Tone.Gold),
            descriptionText = dialog.Body.Paragraph("", 50, At.Top(0, -715, 620, 160)),
            cancelButton = dialog.CloseButton(),
            actionButton = dialog.Body.Button("Got it", "Got it!", Tone.Green, At.Bottom(0, 136, 480, 180)),
        });
    }

    public static BoosterExchangePanel Exchange()
    {
        var root = Kit.Page(nameof(BoosterExchangePanel));
        var coins = root.CoinIndicator(LevelBars.CoinPlace, tappable: false);
        var dialog = root.Dialog("", At.Size(920, 1200)).Themed(byOwner: true);
        var stage = Stage(dialog, -290);
        var preview = stage.Box("Pack", At.Size(400)).Floats();
        stage.Twinkles(At.Size(600, 480));
        var description = dialog.Body.Well(At.Top(0, -640, 740, 180)).Paragraph("", 52, At.Fill(36, 20, 36, 14));

        var buy = dialog.Body.KeyButton("Buy", Tone.Green, At.Bottom(0, 146, 700, BuyHeight));
        // The plate and the cost icon sit at this offset. The cost text has 2 * lift in its bottom
        // inset instead, because an inset on one side moves the middle of the filled area by half
        // as much.
        var lift = Surfaces.FaceLift(BuyHeight);
        var pack = buy.Body.Plate(Surfaces.Hollow(Tone.Green.Shade, Tone.Green.Ink, 44), At.Left(166, lift, 280, 122)).Rect;
        return root.Add(new BoosterExchangePanel
        {
            header = dialog.Title,
            receivedItemParent = preview,
            receivedItemDescription = description,
            boosterIcon = pack.Icon(null, At.Left(72, -2, 96)),
            boosterAmountText = pack.Text("", 70, At.Fill(126, 0, 20, 4), Tone.Green),
            costIcon = buy.Body.Icon(null, At.Left(392, lift, 124)),
            costText = buy.Body.Text("", 84, At.Fill(458, 0, 40, 2 * lift + 6), Tone.Green),
            actionButton = buy,
            cancelButton = dialog.CloseButton(),
            PositionTargets = [coins.AsTarget()],
            StylizedComponents = root.ThemedParts(),
            spawnCircleRadius = 170,
            spawnDelay = 0.14f,
            spawnScaleDuration = 0.25f,
            spawnScaleEase = Ease.OutBack,
            delayBeforeMove = 0.15f,
            moveSpeed = 22,
            moveEase = Ease.InQuad,
            moveTargetScale = 0.55f,
            moveScaleEase = Ease.InQuad,
            targetPunchScale = 1.35f,
            targetPunchDuration = 0.09f,
            delayBeforeAmountChange = 0.04f,
        });
    }

    /// <summary>
    /// The callers add their own content to the returned box, so the sunburst and glow come before
    /// it among the children.
    /// </summary>
    private static RectNode Stage(Dialog dialog, float y)
    {
        var stage = dialog.Body.Box("Stage", At.Top(0, y, 560));
        stage.Sunburst(At.Size(600));
        stage.Glow(At.Size(560));
        return stage;
    }
}
