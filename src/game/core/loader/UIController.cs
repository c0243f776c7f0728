namespace _GameCore.Scripts.Loading;

/// <summary>Drives the loading bar.</summary>
public sealed class UIController : SceneUIController
{
    public override void Initialize()
    {
    }

    /// <summary>Moves the bar. When <paramref name="speedBased"/>, the duration is a speed in bar lengths a second.</summary>
    public Task UpdateLoadingBar(float ratio, float duration, bool speedBased) => Task.CompletedTask;

    public void StopLoadingBar() => Tweens.Kill(Node);
}
