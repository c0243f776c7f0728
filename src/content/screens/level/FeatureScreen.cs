/*
 * Builds the feature panel with an empty title, picture and description, and hands these parts to
 * FeatureUnlockedPanel. One CanvasGroup carries both the opening and the closing fade.
 */
namespace Pebblemoor.Content;

/// <summary>The panel that introduces a feature.</summary>
public static class FeatureScreen
{
    public static FeatureUnlockedPanel Build()
    {
        var root = Kit.Page(nameof(FeatureUnlockedPanel));
        var group = root.Add(new CanvasGroup());
        root.Dim();
        root.Add(new Fanfare());
        var dialog = root.Dialog("", At.Center(0, -40, 960, 1340), Tone.Purple);
        dialog.Window.Badge("NEW!", Tone.Red, At.Top(0, 140, 240, 96)).Root.Pulses(0.06f);
        dialog.Body.Sunburst(At.Top(0, -310, 780));
        dialog.Body.Twinkles(At.Top(0, -310, 820, 560));
        // Shares its centre with the sunburst and the twinkles and is added after them, so it is
        // drawn in front; move the three together.
        var picture = dialog.Body.Icon(null, At.Top(0, -310, 540));
        picture.Rect.PopsIn(delay: 0.15f).Floats(8);
        return root.Add(new FeatureUnlockedPanel
        {
            canvasGroup = group,
            openFeedback = group.Fade(),
            closeFeedback = group.Fade(fadeIn: false),
            titleText = dialog.Title,
            featureImage = picture,
            descriptionText = dialog.Body.Well(At.Bottom(0, 390, 800, 270)).Paragraph("", 48, At.Fill(36, 22, 36, 22)),
            actionButton = dialog.Body.Button("Got it", "Got it!", Tone.Green, At.Bottom(0, 130, 500, 180)),
        });
    }
}
