/*
 * Sends loading, win animation, remote data and tutorial events to EventTrackingService alone.
 * Everything passes through ReportToBackend, and LogCustomEvent then drops the event if the
 * backend isn't configured or its kind is excluded, so the kind picked here decides which
 * exclusion silences it. An empty issue text is turned into null, which BaseEvent leaves out, so a
 * clean fetch sends only its duration.
 */
namespace _GameCore.Scripts;

// Start-up timings and tutorial steps, which only the studio's backend takes.
public sealed partial class EventLogger
{
    public void LogRemoteDataRequest() => ReportToBackend(EventType.MonitoringEvent, "RemoteDataRequested");

    // The backend spells "occured" with one r.
    public void LogRemoteDataReceived(string? occurredIssue, float duration) => ReportToBackend(EventType.MonitoringEvent,
        "RemoteDataReceived", [new("duration", duration), new("occuredIssue", occurredIssue is "" ? null : occurredIssue)]);

    public void LogFirstLevelOpened() => ReportToBackend(EventType.StartFlowEvent, "FirstLevelOpened");

    public void LogLoadingSceneStarted() => ReportToBackend(EventType.StartFlowEvent, "LoadingSceneStarted");

    /// <summary>
    /// The caller measures the duration; it is passed on as given.
    /// </summary>
    public void LogLoadingSceneCompleted(float duration) =>
        ReportToBackend(EventType.StartFlowEvent, "LoadingSceneCompleted", [new("duration", duration)]);

    public void LogWinAnimationStarted() => ReportToBackend(EventType.StartFlowEvent, "LevelWinAnimationStarted");

    public void LogWinAnimationCompleted(string flowStep, float duration) =>
        ReportToBackend(EventType.StartFlowEvent, "LevelWinAnimationFinished", [new("step", flowStep), new("duration", duration)]);

    public void LogTutorialStepStarted(string tutorialNameKey, string stepName, int stepIndex) =>
        ReportTutorialStep("TutorialStepStarted", tutorialNameKey, stepName, stepIndex);

    public void LogTutorialFirstInput() => ReportToBackend(EventType.TutorialEvent, "TutorialFirstInput");

    public void LogTutorialCompleted(string tutorialNameKey, string stepName, int stepIndex) =>
        ReportTutorialStep("TutorialCompleted", tutorialNameKey, stepName, stepIndex);

    public void LogTutorialActivatedManually(string tutorial) =>
        ReportToBackend(EventType.TutorialEvent, "TutorialActivatedManually", [new("tutorialName", tutorial)]);

    /// <summary>
    /// Keeps the keys of started and completed steps alike, so the two can be matched. A step index
    /// of 0 is still sent, because BaseEvent leaves out only nulls.
    /// </summary>
    private static void ReportTutorialStep(string eventName, string tutorialName, string stepName, int stepIndex) => ReportToBackend(
        EventType.TutorialEvent, eventName, [new("tutorialName", tutorialName), new("stepName", stepName), new("stepIndex", stepIndex)]);

    /// <summary>
    /// With no values given, parameters is an empty array, for which BaseEvent leaves the event's
    /// data null.
    /// </summary>
    private static void ReportToBackend(EventType type, string eventName, params Parameter[] parameters) =>
        Report(() => EventTrackingService.LogCustomEvent(type, eventName, parameters));
}
