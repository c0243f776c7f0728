namespace _GameCore.Scripts;

public sealed partial class LoadingSceneController
{
    private const int StepCount = 3;

    // Bar lengths a second; for the last step, the seconds the bar takes to fill.
    private const float BarPace = 0.25f;

    private readonly SortedSet<LoadingSceneStep> completedLoadingSceneSteps = [];

    public static event Action<LoadingSceneStep>? OnLoadingSceneStepUpdated;

    public enum LoadingSceneStep
    {
        RemoteDataReceived = 0,
        ShadersLoaded = 1,
        NextSceneLoaded = 2,
    }

    public LoadingSceneStep? LastShowedStep { get; private set; }

    public static float GetLoadingStepRatio(LoadingSceneStep step) => ((int)step + 1f) / StepCount;

    public static void CompleteLoadingSceneStep(LoadingSceneStep step) => OnLoadingSceneStepUpdated.Raise(step);

    /// <summary>Moves the bar to the end of the unbroken run of completed steps.</summary>
    public void CheckSteps()
    {
        var unbroken = completedLoadingSceneSteps.TakeWhile((step, index) => (int)step == index).Count();
        var reached = (LoadingSceneStep)(unbroken - 1);
        if (unbroken > 0 && LastShowedStep != reached)
        {
            LastShowedStep = reached;
            UIController.UpdateLoadingBar(GetLoadingStepRatio(reached), BarPace, speedBased: true).Forget();
        }
    }

    private void LoadingSceneStepUpdated(LoadingSceneStep step)
    {
        completedLoadingSceneSteps.Add(step);
        CheckSteps();
    }
}
