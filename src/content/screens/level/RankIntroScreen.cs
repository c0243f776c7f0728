/*
 * Builds the intro with two complete contents, one for hard and one for very hard levels, and
 * gives both to LevelRankInfoPanel. AddContent makes the sunburst, band, words and emblem of one
 * content, and returns the FeedbackPlayer that moves them. Band paints the striped background at
 * whatever size it is drawn.
 */
namespace Pebblemoor.Content;

/// <summary>The intro of a hard or very hard level: a band of hazard tape with an emblem that slams down on it.</summary>
public static class RankIntroScreen
{
    /// <summary>The scene wipe is still opening as the intro starts.</summary>
    private const float LeadInSeconds = 0.15f;
    private const float ShownSeconds = 2;
    private const float TapeHeight = 46;

    public static LevelRankInfoPanel Build()
    {
        var root = Kit.Page(nameof(LevelRankInfoPanel));
        root.Dim();
        var hard = AddContent(root, "Hard Level", "Think before you tap!", Icons.Flame, Tone.Red, Tone.Gold);
        var veryHard = AddContent(root, "Very Hard", "Every tap counts!", Icons.Skull, Tone.Black, Tone.Red);
        // The skip button fills the page and is added after both contents, so a tap anywhere
        // reaches it.
        return root.Add(new LevelRankInfoPanel
        {
            canvasGroup = root.Add(new CanvasGroup()),
            hardPanel = hard.Node,
            hardFeedbacks = hard,
            veryHardPanel = veryHard.Node,
            veryHardFeedbacks = veryHard,
            closeButton = root.Box("Skip", At.Fill()).Add(new Button()),
        });
    }

    private static FeedbackPlayer AddContent(RectNode parent, string title, string advice, Sprite emblem, Tone tone, Tone accent)
    {
        var root = parent.Box(title, At.Fill());
        root.Sunburst(At.Center(0, 290, Screen.Width), accent.Body.WithAlpha(0.7f));
        var band = root.Plate(Band(tone, accent), At.Center(0, -90, Screen.Width, 480));
        band.Bleed = Bleed.Sideways;
        var words = root.Box("Words", At.Center(0, -100, 1040, 320));
        words.Heading(title, 160, At.Center(0, 40, 1040, 200), tone, Tone.Gold);
        words.Text(advice, 58, At.Center(0, -100, 1000, 80), tone);
        var badge = root.Icon(emblem, At.Center(0, 320, 480)).Rect;
        // The band opens at once, the words slide in from 0.15 to 0.55 s, and the emblem grows
        // from 0.3 to 0.65 s and wobbles from 0.6 to 1.4 s. The hold stretches the whole to 2 s,
        // so longer movements need a longer ShownSeconds.
        return root.Add(new FeedbackPlayer(
            new Feedback(0.25f, t => band.Node.LocalScale = new Vector3(1, t, 1), Ease.OutBack),
            Feedback.Move(words, new Vector2(-1400, -100), words.AnchoredPosition, 0.4f, Ease.OutBack).After(LeadInSeconds),
            Feedback.Scale(badge, 0, 1, 0.35f).After(LeadInSeconds + 0.15f),
            Feedback.Wobble(badge, 10, 0.8f).After(LeadInSeconds + 0.45f),
            Feedback.Hold(ShownSeconds)));
    }

    private static Sprite Band(Tone tone, Tone accent) => Sprite.Stretchy(s =>
    {
        s.Fill(s.Bounds, Brush.Vertical(s.Bounds, tone.Body, tone.Shade));
        foreach (var top in (float[])[0, s.Size.Y - TapeHeight])
        {
            var bottom = top + TapeHeight;
            s.Fill(new Rect(0, top, s.Size.X, TapeHeight), accent.Body);
            // Starts one tape height left of the edge, so that the slanted first stripe covers the
            // upper corner. A stripe is 1.2 heights wide (55.2) and the step 2.4 (110.4), which
            // makes stripes and gaps equal.
            for (var x = -TapeHeight; x < s.Size.X; x += 2.4f * TapeHeight)
            {
                var stripe = Shape.Polygon(new(x, bottom), new(x + TapeHeight, top), new(x + 2.2f * TapeHeight, top), new(x + 1.2f * TapeHeight, bottom));
                s.Fill(stripe, Tone.Black.Ink);
            }
        }
    }, margin: 0);
}
