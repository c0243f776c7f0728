/*
 * Passes initialization on to the sections controller, which it exposes to the scene.
 */
namespace _GameCore.Modules.Menu.MenuScreen;

/// <summary>The menu's interface.</summary>
public sealed class UIController : SceneUIController
{
    public required SectionsController SectionsController { get; init; }

    public override void Initialize() => SectionsController.Initialize();
}
