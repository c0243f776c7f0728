namespace _GameCore.Modules.Tutorials;

/// <summary>A scripted lesson, as the command queue sees it.</summary>
public interface ITutorial
{
    bool Displayable { get; }

    bool IsActive { get; set; }

    TutorialCommand? Command { get; set; }

    int? CustomStartIndex { get; set; }

    Enum CurrentStep { get; }

    void StartTutorial();

    /// <summary>A tutorial that ends by itself passes true; its command then calls back with false.</summary>
    void CompleteTutorial(bool completeCommand);

    void CompleteStep();

    void SetIndex(Enum step);

    ITutorial SetCustomStartIndex(Enum step);
}
