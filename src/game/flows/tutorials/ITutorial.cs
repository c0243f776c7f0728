namespace _GameCore.Modules.Tutorials;

// TODO(screens): the least that the tutorial command needs.
public interface ITutorial
{
    bool Displayable { get; }

    TutorialCommand? Command { get; set; }

    void StartTutorial();

    void CompleteTutorial(bool completeCommand);

    ITutorial SetCustomStartIndex(Enum step);

    void SetCommand(TutorialCommand command) => Command = command;
}
