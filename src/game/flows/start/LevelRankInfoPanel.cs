/*
 * Shows the content that matches the current level's rank, waits as long as its feedback lasts,
 * then closes. Open runs the base opening and then DisplayPanel, which fades the shared canvas
 * group in and out around the content and ends with Close. Initialize and ResetPanel leave both
 * contents hidden, so a showing has to turn on just the one it needs.
 */
namespace _GameCore.Scripts;

/// <summary>Announces a hard or very hard level, and closes by itself.</summary>
public sealed class LevelRankInfoPanel : FullScreenPanel
{
    private const float FadeSeconds = 0.25f;

    public required Node hardPanel;
    public required Node veryHardPanel;
    public required Button closeButton;
    public required FeedbackPlayer hardFeedbacks;
    public required FeedbackPlayer veryHardFeedbacks;

    public override void Initialize()
    {
        closeButton.Clicked += () => Close().Forget();
        HideContents();
    }

    public override void ResetPanel()
    {
        canvasGroup.Alpha = 0;
        HideContents();
    }

    public override async Task Open(Action? callback = null)
    {
        await base.Open(callback);
        await DisplayPanel();
    }

    public async Task DisplayPanel()
    {
        var rank = LevelSystem.instance.LevelRank;
        if (rank is LevelRank.Hard or LevelRank.VeryHard)
        {
            // The start flow has closed the gate, and closes it again before play.
            CommonSignal.SetInputState.Raise(true);
            await canvasGroup.TweenAlpha(1, FadeSeconds).AsTask(DestroyToken);
            HapticManager.instance?.PlayHaptic(rank is LevelRank.Hard ? HapticType.Medium : HapticType.Heavy);
            await (rank is LevelRank.Hard ? InitHardPanel() : InitVeryHardPanel());
            await canvasGroup.TweenAlpha(0, FadeSeconds).AsTask(DestroyToken);
        }

        // The close button takes presses during the waits above and may already have closed the
        // panel; the check avoids a second Close.
        if (isActive)
        {
            await Close();
        }
    }

    public Task InitHardPanel() => ShowContent(hardPanel, hardFeedbacks);

    public Task InitVeryHardPanel() => ShowContent(veryHardPanel, veryHardFeedbacks);

    private Task ShowContent(Node content, FeedbackPlayer feedbacks)
    {
        content.SetActive(true);
        feedbacks.Play();
        // The content stays up for the feedback's own length, so a longer feedback needs no change
        // here.
        return Wait.Seconds(feedbacks.TotalDuration, DestroyToken);
    }

    private void HideContents()
    {
        hardPanel.SetActive(false);
        veryHardPanel.SetActive(false);
    }
}
