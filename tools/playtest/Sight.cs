namespace Pebblemoor.Playtest;

/// <summary>A button's name and its middle, in canvas units from the top left.</summary>
public sealed record SeenButton(string Name, int X, int Y);

/// <summary>What a player can see and press now.</summary>
public static class Sight
{
    private const float FaintestOpacity = 0.05f;

    /// <summary>The texts on screen, from the back to the front, less those behind something that covers the whole window.</summary>
    public static List<string> Texts()
    {
        var shown = new InterfaceView().Refresh().Items.Where(IsShown).ToList();
        var cover = shown.FindLastIndex(item => item is { CatchesPointer: true, Component: Graphic { Bleed: Bleed.All } });
        return [.. shown.Skip(cover + 1).Select(item => (item.Component as Label)?.PlainText ?? "").Where(text => text.Length > 0)];
    }

    public static List<SeenButton> Buttons()
    {
        var view = new InterfaceView().Refresh();
        return
        [
            .. from item in view.Items
               let middle = item.ScreenRect.Center
               where Pointer.Enabled && item.Component is Button { AcceptsClicks: true } && IsShown(item)
               where view.HitTest(middle)?.GetInParent<IPressHandler>() == item.Component
               select new SeenButton(item.Component.Node.Name, (int)middle.X, Screen.Height - (int)middle.Y),
        ];
    }

    public static List<string> Panels() =>
        [.. Scenes.FindAll<Panel>().Where(panel => panel.IsActiveInHierarchy).Select(panel => panel.GetType().Name)];

    private static bool IsShown(InterfaceItem item) =>
        item.ScreenRect is { Width: > 1, Height: > 1 } && item.Opacity * ((item.Component as Graphic)?.Alpha ?? 1) > FaintestOpacity;
}
