/*
 * Fills the map with just enough levels to cover the page, then resizes the list to its content.
 * The original height and the level list are kept after the first Initialize, so later calls show
 * the same levels again.
 */
namespace _GameCore.Modules.Menu;

/// <summary>The current level and as many of the next ones as fill the page.</summary>
public sealed class SagaMapScrollRect : SelfClearingScrollRect<LevelPreviewContainer, LevelPreviewData, SagaMapScrollRectContent>
{
    private List<LevelPreviewData>? sagaMapData;
    private float? originalHeight;

    public override void Initialize()
    {
        base.Initialize();
        // Kept from the first call, because the resizing below changes the very height that is
        // read here.
        var height = originalHeight ??= rectTransform.Size.Y;
        sagaMapData ??= ComingLevels(height);
        Initialize(sagaMapData, focusedDataIndex: 0);
        ModifyRectTransformToClampMovement(height);
    }

    /// <summary>Makes the list exactly as tall as its content, which leaves nothing to scroll.</summary>
    public void ModifyRectTransformToClampMovement(float originalViewportHeight)
    {
        rectTransform.OffsetMax = new Vector2(0, ScrollRectContent.ContentPreview.Height - originalViewportHeight);
        ScrollRectContent.rectTransform.Stretch();
    }

    private static List<LevelPreviewData> ComingLevels(float height)
    {
        var levels = LevelSystem.instance;
        var cell = PoolFactory.instance.GetReferenceObject<LevelPreviewContainer>(ObjectType.LevelPreviewContainer);
        // The extra one covers the rest of the division: a height of 1000 with cells of 300 gives
        // 3 + 1 = 4 cells, or 1200.
        var count = (int)(height / cell.RectTransform.Size.Y) + 1;
        return [.. Enumerable.Range(0, count).Select(Preview)];

        LevelPreviewData Preview(int ahead)
        {
            var level = levels.GetLevelData(levels.GetNextLevelID(ahead));
            // A level without data counts as normal.
            return new LevelPreviewData(levels.VisibleLevel + ahead, level?.rank ?? LevelRank.Normal, level);
        }
    }
}
