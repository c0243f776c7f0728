/*
 * Pairs pooled object types with the methods that build their templates, and sets the fixed levels
 * of the review prompt.
 */
namespace Pebblemoor.Content;

/// <summary>The menu's pooled templates and tuning.</summary>
public static class MenuAssets
{
    /// <summary>
    /// Each read makes a new list, which holds the build methods without running them.
    /// </summary>
    public static IReadOnlyList<PoolPreset> Pools =>
    [
        new(ObjectType.LevelPreviewContainer, LevelStop.Build),
        new(ObjectType.PooledScrollRectPin, Pin),
    ];

    public static InAppReviewController Review() => new() { fallbackConfig = new() { options = [new() { fixedLevels = [10, 25, 50] }] } };

    private static PooledScrollRectPin Pin()
    {
        var root = At.Size(Screen.Width, 200).NewRect("Pin");
        return root.Add(new PooledScrollRectPin { button = root.Add(new CustomButton()) });
    }
}
