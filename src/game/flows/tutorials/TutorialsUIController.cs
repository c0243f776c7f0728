namespace _GameCore.Modules.Tutorials;

// TODO(screens): declared for the scene's interface controller.
public sealed class TutorialsUIController : Component;
