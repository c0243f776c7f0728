namespace _GameCore.Scripts;

/// <summary>Tells whether a touch lies on the interface right now, wherever it began.</summary>
public static class UIClickBlocker
{
    private static readonly InterfaceView View = new();

    public static bool IsPointerOverUI() => Pointer.Enabled && Input.TouchCount > 0 && View.Refresh().HitTest(Input.Position) is not null;
}
