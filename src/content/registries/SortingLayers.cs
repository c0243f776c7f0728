namespace Pebblemoor.Content;

/// <summary>The layers of the interface above the default one.</summary>
public static class SortingLayers
{
    public const string Wipe = "Wipe";

    public static void Register() => Canvas.SortingLayers.AddRange([TutorialsHelper.SortingLayer, Wipe]);
}
