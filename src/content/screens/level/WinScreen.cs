/*
 * Builds the win panel back to front: sunburst, dialog with stars and confetti, then the reward,
 * feature meter, buttons and coin counter. AddStars decorates the window's top edge, and
 * AddFeatureBar returns the meter that goes under the reward in the same column. WinPanel receives
 * the parts that change, such as the amount, the meter and the multiplier button.
 */
namespace Pebblemoor.Content;

/// <summary>The win panel: the coins in a sunburst, the meter of the next feature, and confetti all around.</summary>
public static class WinScreen
{
    public static WinPanel Build()
    {
        var root = Kit.Page(nameof(WinPanel));
        var group = root.Add(new CanvasGroup());
        root.Sunburst(At.Center(0, 600, Screen.Width), Palette.Sunshine.WithAlpha(0.7f));
        var dialog = root.Dialog("Well Done!", At.Center(0, -50, 940, 1260));
        AddStars(dialog.Window);

        // It falls over the paper, but behind everything that is to be read.
        dialog.Window.Confetti().Node.SiblingIndex = dialog.Body.SiblingIndex;

        // Without a feature to show, the reward has the middle to itself.
        var middle = dialog.Body.Column(At.Fill(0, 10, 0, 240), spacing: 10);
        var prize = middle.Box("Prize", At.Size(800, 600));
        prize.Sunburst(At.Center(0, 50, 720));
        var reward = prize.Box("Reward", At.Center(0, 84, 420));
        reward.Icon(Icons.CoinPiles[2], At.Fill()).Rect.PopsIn(delay: 0.2f).Floats(8);
        prize.Twinkles(At.Center(0, 70, 640, 460));
        // A child of the reward box, so the amount moves along when the panel moves that box; the
        // pop and the floating belong to the pile alone.
        var amount = reward.Heading("", 170, At.Bottom(0, -56, 520, 200), Tone.Gold);
        var featureBar = AddFeatureBar(middle);

        var buttons = dialog.Body.Row(At.Bottom(0, 130, 820, 180), spacing: 20);
        var multiply = buttons.Button("x2", Icons.VideoAd, "x2", Tone.Gold, At.Size(320, 180));
        // Single throws unless the button holds exactly one label, so a second label on it would
        // break the build of this panel. OfferedMultiplier rewrites the "x2" on enabling.
        multiply.Node.Add(new OfferedMultiplier(multiply.Node.GetAllInChildren<Label>().Single()));
        var proceed = buttons.Button("Continue", "Continue", Tone.Green, At.Size(450, 180));
        var coins = root.CoinIndicator(LevelBars.CoinPlace, tappable: false);
        return root.Add(new WinPanel
        {
            canvasGroup = group,
            openFeedback = group.Fade(),
            actionButton = proceed,
            rewardMultiplierButton = multiply,
            rewardParentTransform = reward,
            rewardAmountText = amount,
            featureBar = featureBar,
            PositionTargets = [coins.AsTarget()],
        });
    }

    private static void AddStars(RectNode window)
    {
        // The middle star comes last to be drawn over its neighbours, yet the delays run from left
        // to right: 0.25, 0.4 and 0.55.
        foreach (var side in (int[])[-1, 1, 0])
        {
            var holder = window.Box("Star", side == 0 ? At.Top(0, 220, 270) : At.Top(side * 232, 178, 200));
            // The tilt sits on the icon and the pop on its holder; the left star turns by 16
            // degrees, the right one by -16.
            holder.Icon(Icons.Star, At.Fill()).Tilted(-side * 16);
            holder.PopsIn(delay: 0.4f + side * 0.15f);
        }
    }

    private static FeatureBar AddFeatureBar(RectNode parent)
    {
        var root = parent.Well(At.Size(780, 200));
        var meter = root.ProgressBar(Tone.Gold, At.Left(318, -36, 570, 72));
        // Spans 584 to 784 across the well while the meter ends at 603, so the tile must be added
        // after the meter to cover its end.
        var tile = root.Box("Feature", At.Right(-96, 4, 200));
        tile.Plate(Surfaces.Card(Tone.Purple), At.Fill());
        return root.Add(new FeatureBar
        {
            slider = meter,
            fillRect = meter.Fill?.Get<Image>(),
            progressText = meter.Rect.Text("", 44, At.Fill(0, 0, 0, 6)),
            featureNameText = root.Paragraph("", 44, At.Left(304, 48, 520, 64)),
            featureIcon = tile.Icon(null, At.Center(0, 8, 164)),
            unlockedFeedbacks = tile.Add(new FeedbackPlayer(Feedback.Scale(tile, 1.45f, 1, 0.5f), Feedback.Wobble(tile, 14, 0.7f))),
        });
    }
}
