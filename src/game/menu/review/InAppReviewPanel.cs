/*
 * Connects its three buttons to the review controller. Opening stores the current level, the rate
 * button closes the panel and starts the review, and the other two only close it.
 */
namespace _GameCore.Modules.Menu;

/// <summary>Asks whether the player would like to rate the game, and records the level at which it asked.</summary>
public sealed class InAppReviewPanel : Panel
{
    public required CustomButton maybeLaterButton { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        // Keeps a repeated Initialize from attaching the handlers twice.
        RemoveAllListeners();
        actionButton?.Clicked += () => RateButtonAction().Forget();
        cancelButton?.Clicked += CloseButtonAction;
        maybeLaterButton.Clicked += MaybeLaterButtonAction;
    }

    public override Task Open(Action? callback = null)
    {
        // Saved before the panel opens, so the level counts whatever the player answers.
        // ReadyToShow then looks only at listed levels above the last saved one.
        InAppReviewController.instance.SaveRequestedLevel(LevelSystem.instance.VisibleLevel);
        return base.Open(callback);
    }

    public Task RateButtonAction()
    {
        Close().Forget();
        return InAppReviewController.instance.Rate();
    }

    public void CloseButtonAction()
    {
        InAppReviewController.instance.LoadRequestedLevels();
        Close().Forget();
    }

    public void MaybeLaterButtonAction() => CloseButtonAction();

    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        maybeLaterButton.RemoveAllListeners();
    }
}
