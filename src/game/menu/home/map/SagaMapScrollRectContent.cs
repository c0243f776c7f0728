/*
 * Links the level data to its pooled object type, and stretches each cell after the base class has
 * supplied it, so that reused cells are fitted again as well.
 */
namespace _GameCore.Modules.Menu;

/// <summary>The map's rows, each as wide as the map.</summary>
public sealed class SagaMapScrollRectContent : PooledScrollRectContent<LevelPreviewContainer, LevelPreviewData>
{
    public override Dictionary<Type, ObjectType> ObjectTypes { get; set; } =
        new() { [typeof(LevelPreviewData)] = ObjectType.LevelPreviewContainer };

    protected override LevelPreviewContainer? GetObject(int dataIndex, LevelPreviewData data, ListDirection direction)
    {
        var cell = base.GetObject(dataIndex, data, direction);
        StretchObjectRectTransform(cell);
        return cell;
    }
}
