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
        return root.Add(new UnsavedProgressNotice { message = root.MessageLine(At.Top(0, -218, 1040, 100), fontSize: 40) });
    }
}
