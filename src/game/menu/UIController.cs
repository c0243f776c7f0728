namespace _GameCore.Modules.Menu.MenuScreen;

// TODO(menu): the least that lets the menu scene open.
public sealed class UIController : SceneUIController
{
    public override void Initialize()
    {
    }
}
