namespace _GameCore.Scripts;

/// <summary>Tells whether a touch lies on the interface right now, wherever it began.</summary>
public static class UIClickBlocker
{
    private static readonly InterfaceView View = new();

    public static bool IsPointerOverUI() => Input.TouchCount > 0 && IsUnderPointer();

    /// <summary>Whether the interface lies under the pointer, pressed or not, as for a mouse that hovers.</summary>
    public static bool IsUnderPointer() => Pointer.Enabled && View.Refresh().HitTest(Input.Position) is not null;
}
