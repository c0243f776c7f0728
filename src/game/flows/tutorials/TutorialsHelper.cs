/*
 * Keeps static lists of the live tutorials and their managers, so that other code can find one by
 * type without a reference to it. TutorialManager adds itself and its tutorials when enabled and
 * takes them out when disabled. The overlay and the cancellation source are made on demand and
 * shared by all callers.
 */
using System.Diagnostics.CodeAnalysis;

namespace _GameCore.Modules.Tutorials;

/// <summary>The registry of tutorials and their managers, with the overlay and the cancellation that they share.</summary>
public static class TutorialsHelper
{
    public const string SortingLayer = "Tutorial";

    private static readonly List<ITutorial> tutorials = [];
    private static readonly List<TutorialManager> tutorialManagers = [];
    private static TutorialsUIController? uiController;
    private static CancellationTokenSource? tutorialsCancellationTokenSource;

    /// <summary>Made on first use in each scene.</summary>
    public static TutorialsUIController UIController =>
        uiController = uiController.OrNull() ?? GameManager.instance.CurrentUIController.CreateTutorialsUIController();

    public static TutorialHand TutorialHand => UIController.TutorialHand;

    /// <summary>A source that has been cancelled is replaced by a fresh one.</summary>
    public static CancellationTokenSource TutorialsCancellationTokenSource
    {
        get
        {
            // The pattern also matches null, so the first read makes a source. A token kept from
            // before a cancel stays cancelled; read the property again to get a live one.
            if (tutorialsCancellationTokenSource is not { IsCancellationRequested: false })
            {
                tutorialsCancellationTokenSource?.Dispose();
                tutorialsCancellationTokenSource = new CancellationTokenSource();
            }

            return tutorialsCancellationTokenSource;
        }
    }

    /// <summary>
    /// The list accepts duplicates, so each registration needs its own removal.
    /// </summary>
    public static void RegisterTutorialManager(TutorialManager manager) => tutorialManagers.Add(manager);

    public static void RemoveTutorialManager(TutorialManager manager) => tutorialManagers.Remove(manager);

    public static void RegisterTutorial(ITutorial tutorial) => tutorials.Add(tutorial);

    public static void RemoveTutorial(ITutorial tutorial) => tutorials.Remove(tutorial);

    /// <summary>
    /// Gives the earliest registered tutorial of type T, or false and null when there is none.
    /// </summary>
    public static bool TryGetTutorial<T>([NotNullWhen(true)] out T? tutorial)
        where T : class, ITutorial => (tutorial = tutorials.OfType<T>().FirstOrDefault()) is not null;

    public static bool TryGetTutorialManager<T>([NotNullWhen(true)] out T? manager)
        where T : TutorialManager => (manager = tutorialManagers.OfType<T>().FirstOrDefault()) is not null;

    public static bool IsThereAnyActiveTutorial() => tutorials.Exists(tutorial => tutorial.IsActive);
}
