using System.Diagnostics.CodeAnalysis;

namespace _GameCore.Modules.Tutorials;

/// <summary>Owns the lessons of the game scene.</summary>
public sealed class StarterTutorialsManager : TutorialManager
{
    public required SortCarsTutorial SortCarsTutorial { get; init; }

    public required SortSameColorsTutorial SortSameColorsTutorial { get; init; }

    public required TunnelIntroductionTutorial TunnelIntroductionTutorial { get; init; }

    /// <summary>A mask of one layer, which only the holder that a lesson points at is put on.</summary>
    public required int InputLayer { get; init; }

    private List<ITutorial> Tutorials => [SortCarsTutorial, SortSameColorsTutorial, TunnelIntroductionTutorial];

    public override void RegisterTutorials() => Tutorials.ForEach(TutorialsHelper.RegisterTutorial);

    public override void RemoveTutorials() => Tutorials.ForEach(TutorialsHelper.RemoveTutorial);

    public override bool TryGetAvailableTutorial([NotNullWhen(true)] out ITutorial? tutorial) =>
        (tutorial = Tutorials.Find(candidate => candidate.Displayable)) is not null;

    public void SetExternalInputLayer() => CommonSignal.SetExternalInputLayer.Raise(InputLayer);
}
