/*
 * Builds the dialog and hands its three buttons to the InAppReviewPanel on the root, which is
 * returned.
 */
namespace Pebblemoor.Content;

/// <summary>The popup that asks for a rating.</summary>
public static class RateUsPopup
{
    public static InAppReviewPanel Build()
    {
        var root = Kit.Page(nameof(InAppReviewPanel));
        var dialog = root.Dialog("Having Fun?", At.Size(920, 1090));
        dialog.Body.Glow(At.Top(0, -170, 860, 380));
        // The stars form an arch: the middle one is 176 wide at -140, while i = -2 gives x = -304,
        // y = -192, a width of 140 and a tilt of 18.
        for (var i = -2; i <= 2; i++)
        {
            dialog.Body.Icon(Icons.Star, At.Top(i * 152, -140 - 13 * i * i, 176 - 18 * Math.Abs(i))).Tilted(-9 * i);
        }

        dialog.Body.Paragraph("A rating helps other drivers find their way to Pebblemoor.", 48, At.Top(0, -375, 720, 200));
        return root.Add(new InAppReviewPanel
        {
            cancelButton = dialog.CloseButton(),
            actionButton = dialog.Body.Button("Rate", "Rate Us", Tone.Green, At.Bottom(0, 310, 560, 180)),
            maybeLaterButton = dialog.Body.Button("Maybe later", "Maybe Later", Tone.Blue, At.Bottom(0, 124, 480, 140)),
        });
    }
}
