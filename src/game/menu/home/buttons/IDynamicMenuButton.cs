namespace _GameCore.Modules.Menu;

/// <summary>A button that a feature adds to the home page while it has something to offer.</summary>
public interface IDynamicMenuButton
{
    MenuButtonType MenuButtonType { get; set; }

    Position Position { get; set; }

    Node Node { get; }

    /// <summary>Null outside the menu.</summary>
    MenuScreen.UIController? UIController => GameManager.instance?.MenuController?.UIController;

    private Home? Home => UIController?.SectionsController.GetSection<Home>(MenuSectionType.Home);

    void Show() => Home?.ShowMenuButton(this);

    void Hide() => Home?.HideMenuButton(this);
}
