/*
 * Shows the sheet on the canvas it is given and turns the player's tap into the result of a task.
 * Ask builds the page, lets Describe fill in the product, slides the sheet in and waits for one of
 * the two buttons; then it restores the input state and removes the page. StoreServices connects
 * it to the local purchase service.
 */
using Pebblemoor.Services;

namespace Pebblemoor.Content;

/// <summary>The local store's sheet. It is plain on purpose: it stands for the device's store, not for the game.</summary>
public static class TestPurchaseSheet
{
    private const float Height = 820;
    private const float SlideSeconds = 0.22f;

    private static readonly Color Caution = Color.Hex(0xfff1c2);

    /// <summary>Slides up over everything, and answers whether the player confirmed.</summary>
    public static async Task<bool> Ask(RectNode canvas, StoreListing listing)
    {
        // Both buttons use TrySetResult, so the first tap decides and a later one is ignored
        // instead of throwing.
        var answer = new TaskCompletionSource<bool>();
        var root = Kit.Page("Test purchase");
        root.Backdrop(null, Palette.Dim.WithAlpha(0.5f));
        // Centred half its height below the bottom edge, so its top just touches the edge and it
        // starts out of sight.
        var sheet = root.Plate(Surfaces.Flat(64), At.Bottom(0, -Height / 2, 1080, Height)).Rect;
        Describe(sheet, listing);
        sheet.Button("Cancel", "Cancel", Tone.Grey, At.Bottom(-250, 140, 460, 160)).Clicked += () => answer.TrySetResult(false);
        sheet.Button("Confirm", "Confirm", Tone.Green, At.Bottom(250, 140, 460, 160)).Clicked += () => answer.TrySetResult(true);
        root.SetParent(canvas, keepWorld: false);
        // Relative to the start: the centre goes from -410 to 446, which leaves the sheet 36 above
        // the bottom edge.
        sheet.TweenLocalY(Height + 36, SlideSeconds).Relative();

        // The game holds its input during a purchase, but the sheet is not the game.
        var wasInputOpen = GameUIEventSystem.IsActive;
        // The earlier state has been read by now, so it can be put back after the answer. Without
        // input the buttons could not be tapped and the wait below would not end.
        CommonSignal.SetInputState.Raise(true);
        var isConfirmed = await answer.Task;
        CommonSignal.SetInputState.Raise(wasInputOpen);
        root.DestroyLater();
        return isConfirmed;
    }

    private static void Describe(RectNode sheet, StoreListing listing)
    {
        sheet.Plate(Surfaces.Flat(8), At.Top(0, -36, 130, 14), Tone.Grey.Light);
        var notice = sheet.Plate(Surfaces.Flat(36), At.Top(0, -146, 960, 130), Caution).Rect;
        notice.Icon(Icons.Shield, At.Left(76, 0, 88));
        notice.Paragraph("Test purchase: no money is taken", 44, At.Fill(140, 0, 30, 4), Tone.Gold.Ink, Anchor.Left);
        sheet.Plate(Surfaces.Flat(48), At.TopLeft(165, -370, 210), Palette.Sky).Rect.Icon(Icons.Car, At.Fill(20));
        // The title ends at 775 and the price starts at 780, so neither can be made wider without
        // moving the other.
        sheet.Paragraph(listing.Title, 56, At.TopLeft(540, -335, 470, 80), Palette.Ink, Anchor.Left);
        sheet.Paragraph("Pebblemoor", 40, At.TopLeft(540, -408, 470, 60), Tone.Grey.Shade, Anchor.Left);
        sheet.Paragraph(listing.LocalizedPriceText, 64, At.TopRight(-180, -370, 240, 90), Tone.Green.Shade, Anchor.Right);
        sheet.Plate(null, At.Top(0, -535, 960, 4), Tone.White.Shade);
    }
}
