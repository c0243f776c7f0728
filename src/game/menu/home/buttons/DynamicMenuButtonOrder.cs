namespace _GameCore.Modules.Menu;

/// <summary>The order in which side buttons are shown.</summary>
public sealed class DynamicMenuButtonOrder
{
    private const int KeysPerType = 100;

    public required List<MenuButtonType> buttonTypes { get; init; }

    /// <summary>The button's sort key; a kind that is not listed comes last.</summary>
    public int GetSiblingIndex(IDynamicMenuButton button) =>
        KeysPerType * (buttonTypes.IndexOf(button.MenuButtonType) is >= 0 and var place ? place : buttonTypes.Count);
}
