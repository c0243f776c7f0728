/*
 * Swaps the countdown and the label of an unlimited booster by fading one out and the other in.
 * Each SetTimerText call counts one refresh and may start a swap. That needs the indicator unmuted
 * and a live token from TryToSetCancellationToken; TriggerCancellationToken stops a swap under way
 * and blocks later ones until a new token is set.
 */
namespace _GameCore.Modules.Boosters;

// While the booster is unlimited, a label takes turns with the countdown. Both are counted in refreshes, which come once a second.
public sealed partial class InGameBoosterIndicator
{
    private const int FREE_TEXT_DURATION = 3;
    private const int TIMER_TEXT_DURATION = 5;
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Muted from the start, so the unlimited mode does not show until UnMuteTimeBasedIndicator is
    /// called.
    /// </summary>
    private bool isTimeBasedIndicatorMuted = true;
    private CancellationTokenSource? cancellationTokenSource;
    private int timer;

    public override bool IsTimeBasedModeActive => InGameBooster.IsTimeBasedModeActive && !isTimeBasedIndicatorMuted;

    public void MuteTimeBasedIndicator() => isTimeBasedIndicatorMuted = true;

    public void UnMuteTimeBasedIndicator()
    {
        isTimeBasedIndicatorMuted = false;
        OnInventoryItemTimeChanged(ItemID);
    }

    public void ResetTimer() => timer = 0;

    public void TriggerCancellationToken() => cancellationTokenSource?.Cancel();

    public void TryToSetCancellationToken()
    {
        // A live source is kept, so a swap already running can still be cancelled through it.
        if (cancellationTokenSource is not { IsCancellationRequested: false })
        {
            cancellationTokenSource = new CancellationTokenSource();
        }
    }

    public override void SetActiveTimerField(bool isActive)
    {
        SetLabelState(isActive);
        labelText?.Node.SetActive(!isActive);
        SetAmountFieldState(!isActive);
        // A fade that was cut short may have left the countdown partly or wholly transparent.
        TimerText?.Alpha = 1;
        base.SetActiveTimerField(isActive);
    }

    public override void SetTimerText(string text)
    {
        AnimateTexts().Forget();
        base.SetTimerText(VisibleTime);
    }

    private static async Task FadeOutText(Label text, CancellationToken token)
    {
        await Fade(text, from: 1, to: 0, token);
        text.Node.SetActive(false);
    }

    private static Task FadeInText(Label text, CancellationToken token)
    {
        text.Node.SetActive(true);
        return Fade(text, from: 0, to: 1, token);
    }

    private static async Task Fade(Label text, float from, float to, CancellationToken token)
    {
        // An older fade of the same text would go on changing the alpha set here.
        Tweens.Kill(text);
        text.Alpha = from;
        await text.TweenAlpha(to, FadeSeconds).AsTask(token);
        // Once cancelled, the throw skips what follows the fade, such as hiding the text or
        // bringing in the other one.
        token.ThrowIfCancellationRequested();
    }

    private async Task AnimateTexts()
    {
        if (!IsTimeBasedModeActive || cancellationTokenSource is not { IsCancellationRequested: false, Token: var token })
        {
            return;
        }

        // The cycle is 8 refreshes: from a reset, the label replaces the countdown at 5, the
        // countdown returns at 8, and the label comes again at 13. Other counts give nulls and
        // change nothing.
        var (leaving, coming) = (++timer % (FREE_TEXT_DURATION + TIMER_TEXT_DURATION)) switch
        {
            0 => (labelText, TimerText),
            TIMER_TEXT_DURATION => (TimerText, labelText),
            _ => default,
        };
        if (leaving is not null && coming is not null)
        {
            await FadeOutText(leaving, token);
            await FadeInText(coming, token);
        }
    }
}
