/*
 * Handles the texts, confetti and two fading groups around the gifts. Initialize writes the texts
 * and hides the groups, ShowFields reveals them in sequence, and HideFields puts them away. A
 * caller may run Initialize ahead of a presentation; isInitialized then makes
 * InitializeUnlessPrepared leave those texts alone, until the claim clears the flag.
 */
namespace _GameCore.Modules.Economy;

public sealed partial class NonPackedGiftsUIController
{
    private const float FieldSeconds = 0.5f;

    public required ParticleSystem confetti;
    public required Label headerText;
    public required ScaleAnimator headerAnimator;
    public required Label descriptionText;
    public required CanvasGroup topField;
    public required CanvasGroup bottomField;

    /// <summary>Plays the confetti at the next showing, and is cleared by it.</summary>
    public bool animateConfetti;

    private bool isInitialized;

    /// <summary>Prepares the texts of the next presentation, which then keeps them over its own.</summary>
    public void Initialize(string? title = null, string? description = null)
    {
        HideFields(withAnimation: false);
        headerText.Text = string.IsNullOrEmpty(title) ? "Rewards" : title;
        descriptionText.Text = description ?? "";
        descriptionText.Node.SetActive(descriptionText.Text.Length > 0);
        isInitialized = true;
        // Left true from the last claim, this would end the next wait for a claim immediately.
        isClaimAnimationCompleted = false;
    }

    private void InitializeUnlessPrepared(string? title = null, string? description = null)
    {
        if (!isInitialized)
        {
            Initialize(title, description);
        }
    }

    private async Task ShowFields()
    {
        // Scaled to nothing first, so the description stays out of sight until the header has
        // finished.
        descriptionText.Node.LocalScale = Vector3.Zero;
        // Started here but awaited further down, so the header plays during the fade and the
        // bottom group waits for both.
        var topFade = topField.TweenAlpha(1, FieldSeconds).AsTask();
        await headerAnimator.Play();
        if (animateConfetti)
        {
            animateConfetti = false;
            confetti.Play();
        }

        if (descriptionText.Node.IsActiveSelf)
        {
            await descriptionText.Node.TweenScale(1, FieldSeconds).WithEase(Ease.OutBack).AsTask();
        }

        await topFade;
        await bottomField.TweenAlpha(1, FieldSeconds).AsTask();
    }

    private void HideFields(bool withAnimation)
    {
        confetti.Stop();
        foreach (var group in (CanvasGroup[])[topField, bottomField])
        {
            // A fade-in that is still running would bring the group back after it was hidden.
            Tweens.Kill(group);
            group.Alpha = 0;
            if (withAnimation)
            {
                group.TweenAlpha(0, FieldSeconds).From(1);
            }
        }
    }
}
