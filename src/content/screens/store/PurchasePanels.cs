/*
 * Builds the node trees for a finished purchase, a failed one and the removal of ads. Each method
 * lays out a page, then adds the panel component to the page's root with its fields bound to the
 * nodes just made, so a node has to exist before the component that refers to it. Only the success
 * page brings its own canvas and particle effect; the other two are built around a dialog with a
 * close button and one action button.
 */
namespace Pebblemoor.Content;

/// <summary>The panels that tell how a purchase ended.</summary>
public static class PurchasePanels
{
    public static PurchaseSuccessPanel Success()
    {
        var root = Kit.Page(nameof(PurchaseSuccessPanel));
        // Gives the page the same order as the purchase canvas: over the store at 20, under the
        // payment overlay at 70.
        root.Add(new Canvas { SortingOrder = StoreServices.PurchaseOrder });
        // Starts fully transparent and is handed to the panel; the purple backdrop after it is
        // what colours the page.
        var mask = root.Backdrop(null, Palette.Dim.WithAlpha(0));
        root.Backdrop(null, Tone.Purple.Ink.WithAlpha(0.96f));
        root.Glow(At.Center(0, -120, 2200), Tone.Purple.Body.WithAlpha(0.8f));
        root.Sunburst(At.Center(0, -230, 1700), Palette.Sunshine.WithAlpha(0.45f));
        root.Confetti();
        root.Add(new Fanfare());
        var header = root.Heading("Thank You!", 150, At.Top(0, -290, 1040, 220), Tone.Purple, Tone.Gold).Arched();
        // Centred on the page, so the pivot's offset of -230 inside it falls on the centre of the
        // big sunburst. Move the two together.
        var gifts = root.Box("Gifts", At.Center(0, 0, 1100, 1000));
        var hint = root.Text("Tap to claim", 76, At.Bottom(0, 260, 800, 110), Tone.Purple).Rect.Pulses();
        // The panel and its opening fade share this group, which covers the whole page. The hint
        // gets a group of its own, so its opacity can change separately.
        var group = root.Add(new CanvasGroup());
        return root.Add(new PurchaseSuccessPanel
        {
            canvasGroup = group,
            openFeedback = group.Fade(),
            mask = mask,
            headerAnimator = header.LetterPop(),
            tapToClaimText = hint.Add(new CanvasGroup()),
            giftsParentTransform = gifts,
            pivot = gifts.Box("Pivot", At.Center(0, -230, 0)),
            shineEffect = gifts.Box("Shine", At.Size(0)).Add(Shine()),
        });
    }

    public static PurchaseFailPanel Failure()
    {
        var root = Kit.Page(nameof(PurchaseFailPanel));
        var mask = root.Backdrop(null, Palette.Dim.WithAlpha(0));
        // Holds the dialog apart from the mask, so that moving or scaling the panel's body leaves
        // the mask where it is.
        var body = root.Box("Body", At.Fill());
        var dialog = body.Dialog("Purchase Failed", At.Size(920, 1080), Tone.Red);
        var shop = dialog.Body.Icon(Icons.Store, At.Top(0, -230, 360)).Rect;
        // A child of the shop icon, so the badge keeps its corner if the icon is moved or resized.
        shop.Plate(Surfaces.Badge(Tone.Red), At.BottomRight(-30, 60, 130)).Rect.Icon(Icons.Close, At.Center(0, 3, 70));
        dialog.Body.Paragraph("The purchase was not completed, and you were not charged.", 50, At.Top(0, -530, 740, 210));
        return root.Add(new PurchaseFailPanel
        {
            panel = body,
            mask = mask,
            cancelButton = dialog.CloseButton(),
            actionButton = dialog.Body.Button("OK", "OK", Tone.Green, At.Bottom(0, 130, 440, 170)),
        });
    }

    public static ForcedAdsRemovedPanel AdsRemoved()
    {
        var root = Kit.Page(nameof(ForcedAdsRemovedPanel));
        root.Dim();
        root.Confetti();
        root.Add(new Fanfare());
        var dialog = root.Dialog("Ads Removed!", At.Size(920, 1180), Tone.Purple);
        dialog.Body.Sunburst(At.Top(0, -270, 540));
        // The check badge is added to this floating icon rather than to the dialog, so the two
        // drift as one.
        var sign = dialog.Body.Icon(Icons.NoAds, At.Top(0, -270, 360)).Rect.Floats();
        sign.Icon(Icons.CheckBadge, At.BottomRight(-40, 50, 130));
        dialog.Body.Paragraph("No more ads between levels. You can still watch one for a reward.", 50, At.Top(0, -630, 740, 220));
        return root.Add(new ForcedAdsRemovedPanel
        {
            cancelButton = dialog.CloseButton(),
            actionButton = dialog.Body.Button("Great", "Great!", Tone.Green, At.Bottom(0, 130, 480, 170)),
        });
    }

    /// <summary>
    /// Stays still until something plays it, then runs on as a loop. With no burst, sparkles come
    /// only from the rate: 16 a second, living 1.15 seconds on average, keep about 18 in view.
    /// </summary>
    private static ParticleSystem Shine() => new()
    {
        Shape = ParticleShape.Sparkle,
        PlaysOnEnable = false,
        Loops = true,
        Burst = 0,
        Rate = 16,
        StartLifetime = (0.9f, 1.4f),
        StartSpeed = (260, 420),
        StartSize = (40, 84),
        EndScale = 0.3f,
        Colors = [Color.White, Tone.Gold.Light],
    };
}
