/*
 * Builds the quit panel and, separately, the block that shows the life at stake. Build leaves an
 * empty Contents box for custom contents, while Cost is offered to the pool through CostPreset. In
 * that block LifeAtStake picks the heart, the badge and the wording whenever it is enabled.
 */
namespace Pebblemoor.Content;

/// <summary>The quit panel, and the block that tells what quitting costs.</summary>
public static class QuitScreen
{
    /// <summary>
    /// The same size as the Contents box in Build, so change both together.
    /// </summary>
    private static readonly Place Block = At.Size(760, 520);

    public static PoolPreset CostPreset => new(ObjectType.QuitPanelGameCurrenciesArea, Cost);

    public static QuitPanel Build()
    {
        var root = Kit.Page(nameof(QuitPanel));
        var dialog = root.Dialog("", At.Center(0, 50, 920, 1020)).Themed(byOwner: true);
        var confirm = dialog.Body.Button("Leave", "", Tone.Red, At.Bottom(-196, 126, 370, 170));
        // The themed parts are collected here, before a pooled block can join the contents; the
        // block itself uses fixed tones.
        return root.Add(new QuitPanel
        {
            header = dialog.Title,
            customContentsParent = dialog.Body.Box("Contents", At.Top(0, -305, 760, 520)),
            actionButton = confirm,
            actionButtonText = confirm.Caption,
            cancelButton = dialog.Body.Button("Stay", "Stay", Tone.Green, At.Bottom(196, 126, 370, 170)),
            flowController = new() { flowOrder = LevelFlowOrders.Quit },
            StylizedComponents = root.ThemedParts(),
        });
    }

    public static GameCurrenciesArea Cost()
    {
        var root = Block.NewRect("Cost of quitting");
        root.Glow(At.Top(0, -190, 620, 440), Tone.Red.Light.WithAlpha(0.55f));
        // Starts without a sprite, because LifeAtStake sets a broken or an unlimited heart on
        // enabling.
        var heart = root.Icon(null, At.Top(0, -190, 320));
        heart.Rect.Floats();
        root.Add(new LifeAtStake
        {
            Heart = heart,
            Loss = heart.Rect.Badge("-1", Tone.Red, At.BottomRight(-30, 70, 130, 110)).Root,
            Caption = root.Paragraph("", 54, At.Bottom(0, 80, 740, 150)),
            WhenCounted = "You will lose a life!",
            WhenUnlimited = "You will lose your progress in this level!",
        });
        return root.Add(new GameCurrenciesArea { canvasGroup = root.Add(new CanvasGroup()), lifeIcon = heart });
    }
}
