namespace Pebblemoor.Content;

/// <summary>Builds the line that says progress isn't being saved: the toast's dark pill, under the top bar of menu and level.</summary>
public static class UnsavedProgressLine
{
    /// <summary>Above the panels and the toast, below the debug console.</summary>
    private const int SortingOrder = 920;

    public static UnsavedProgressNotice Build()
    {
        var root = At.Size(Screen.Width, Screen.Height).NewRect(nameof(UnsavedProgressNotice));
        root.Add(new Canvas { SortingOrder = SortingOrder });
        var line = root.Box("Message", At.Top(0, -218, 1040, 100));
        var message = new Label { FontSize = 40, Wrap = true, Style = TextStyles.Outlined() };
        line.Add(new TextBacking(message));
        line.Add(message);
        return root.Add(new UnsavedProgressNotice { message = message });
    }
}
