namespace _GameCore.Scripts.Loading;

/// <summary>Drives the loading bar.</summary>
public sealed class UIController : SceneUIController
{
    public required CustomSlider LoadingSlider { get; init; }

    public override void Initialize()
    {
    }

    /// <summary>Moves the bar. When <paramref name="speedBased"/>, the duration is a speed in bar lengths a second.</summary>
    public async Task UpdateLoadingBar(float ratio, float duration, bool speedBased)
    {
        var loader = GameManager.instance.LoadingSceneController;
        var isLastStretch = loader.LastShowedStep == LoadingSceneController.LoadingSceneStep.NextSceneLoaded;

        StopLoadingBar();
        var move = Tweens.To(() => LoadingSlider.value, value => LoadingSlider.value = value, ratio, duration).For(LoadingSlider);
        await (speedBased && !isLastStretch ? move.BySpeed() : move).AsTask();
        loader.CheckSteps();
    }

    public void StopLoadingBar() => Tweens.Kill(LoadingSlider);
}
