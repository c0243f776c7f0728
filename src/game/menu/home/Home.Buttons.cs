/*
 * Places dynamic buttons in the menu's top, left and right groups, ordered by key. Showing a
 * button moves it to its group and enters it in that position's sorted list, which gives its
 * sibling index. Hiding takes it off the list, then resets it if it is poolable or else
 * deactivates it.
 */
namespace _GameCore.Modules.Menu;

public sealed partial class Home
{
    private readonly Dictionary<Position, SortedList<int, IDynamicMenuButton>> activeDynamicMenuButtons = [];

    public required DynamicMenuButtonOrder dynamicMenuButtonOrder { get; init; }

    public required RectNode topButtons { get; init; }

    public required RectNode leftButtons { get; init; }

    public required RectNode rightButtons { get; init; }

    /// <summary>
    /// Any position other than Above and Right falls to the left group.
    /// </summary>
    public RectNode GetButtonsTransform(Position position) => position switch
    {
        Position.Above => topButtons,
        Position.Right => rightButtons,
        _ => leftButtons,
    };

    public void ShowMenuButton(IDynamicMenuButton button)
    {
        // The parent is set first because a sibling index counts within the current parent.
        button.Node.SetParent(GetButtonsTransform(button.Position));
        button.Node.SiblingIndex = AddDynamicMenuButton(button);
        button.Node.LocalPosition = Vector3.Zero;
        button.Node.LocalScale = Vector3.One;
    }

    public void HideMenuButton(IDynamicMenuButton button)
    {
        RemoveDynamicMenuButton(button);
        if (button is IPoolable poolable)
        {
            poolable.ResetObject();
        }
        else
        {
            button.Node.SetActive(false);
        }
    }

    /// <summary>Returns the button's sibling index. The first one ever shown at a place goes after what the place was built with.</summary>
    /// <exception cref="ArgumentException">A button of that kind is already shown there.</exception>
    public int AddDynamicMenuButton(IDynamicMenuButton button)
    {
        var key = dynamicMenuButtonOrder.GetSiblingIndex(button);
        if (!activeDynamicMenuButtons.TryGetValue(button.Position, out var shown))
        {
            // If key 20 comes first it gets 1; key 10 then gets 0 and key 30 gets 2, their places
            // in the sorted list.
            activeDynamicMenuButtons[button.Position] = new() { [key] = button };
            return 1;
        }

        shown.Add(key, button);
        return shown.IndexOfKey(key);
    }

    public void RemoveDynamicMenuButton(IDynamicMenuButton button)
    {
        // A button that isn't listed gives -1 and is ignored.
        if (activeDynamicMenuButtons.TryGetValue(button.Position, out var shown) && shown.IndexOfValue(button) is >= 0 and var index)
        {
            shown.RemoveAt(index);
        }
    }
}
