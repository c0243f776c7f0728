/*
 * Builds the panel of a failed level: a life counter, a themed dialog with a floating heart, and
 * buttons for the menu and another try. LifeAtStake adapts the badge and the message on enabling,
 * while RetryPanel gets the heart to fill.
 */
namespace Pebblemoor.Content;

/// <summary>The panel of a failed level.</summary>
public static class RetryScreen
{
    public static RetryPanel Build()
    {
        var root = Kit.Page(nameof(RetryPanel));
        var lives = root.LifeIndicator(LevelBars.CoinPlace, tappable: false);
        var dialog = root.Dialog("Level Failed", At.Center(0, -70, 920, 1160)).Themed(byOwner: true);
        dialog.Body.Sunburst(At.Top(0, -290, 600), Tone.Red.Light.WithAlpha(0.5f));
        var heart = dialog.Body.Icon(null, At.Top(0, -290, 400));
        heart.Rect.Floats();
        // Heart is left null, since the panel chooses that sprite through lifeIcon; setting both
        // would give the picture two owners.
        root.Add(new LifeAtStake
        {
            Loss = heart.Rect.Badge("-1", Tone.Red, At.BottomRight(-40, 90, 150, 124)).Root,
            Caption = dialog.Body.Paragraph("", 56, At.Top(0, -640, 740, 170)),
            WhenCounted = "The cars are waiting.\nGive it another go!",
            WhenUnlimited = "Your lives are unlimited.\nGive it another go!",
        });

        // They lie clear of the quit panel's buttons, so that a double click there cannot reach them.
        var buttons = dialog.Body.Row(At.Bottom(0, 130, 780, 180));
        // The themed dialog does not initialise itself, so its parts must be in
        // StylizedComponents.
        return root.Add(new RetryPanel
        {
            lifeIcon = heart,
            cancelButton = buttons.IconButton("Menu", Icons.Home, Tone.Blue, At.Size(190, 180)),
            actionButton = buttons.Button("Retry", Icons.Restart, "Retry", Tone.Green, At.Size(500, 180)),
            PositionTargets = [lives.AsTarget()],
            StylizedComponents = root.ThemedParts(),
        });
    }
}
