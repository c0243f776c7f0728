namespace _GameCore.Modules.Economy;

/// <summary>Makes the views of items, and flies them to the counters that will show them.</summary>
public sealed partial class CurrencyObjectController : Singleton<CurrencyObjectController>
{
    /// <summary>The overlay on which rewards fly.</summary>
    public required Canvas canvas;

    public required List<Template> templates;

    private readonly GlobalPositionMapper positionMapper = new();

    public bool IsReadyForMapping => positionMapper.HasLocalMapper;

    private IPositionMapper Targets => positionMapper;

    /// <summary>The caller owns the object until it flies or is returned to its pool.</summary>
    public CurrencyObject GetCurrencyObject(
        CurrencyObjectTemplateType templateType,
        InventoryItem item,
        Vector3 localPosition = default,
        float scale = 1,
        Node? parent = null,
        float rectSize = CurrencyObject.DEFAULT_RECT_SIZE,
        Color? faceColor = null,
        Color? underlayColor = null)
    {
        var view = PoolFactory.instance.GetObject<CurrencyObject>(
            ObjectType.CurrencyObject, parent ?? canvas.Node, scale: new Vector3(scale));
        view.Initialize(templates.First(template => template.type == templateType), item, rectSize, faceColor, underlayColor);
        view.Node.LocalPosition = localPosition;
        return view;
    }

    public void SetCurrencyTargetPositionMapper(LocalPositionMapper mapper) => positionMapper.SetLocalPositionMapper(mapper);

    public void RegisterAdditionalPositionTarget(PositionTarget target) => Targets.RegisterAdditionalPositionTarget(target);

    public void RemoveAdditionalPositionTarget(PositionTarget target) => Targets.RemoveAdditionalPositionTarget(target);

    public Node? GetTargetTransform(InventoryItemType type) => Targets.GetTarget(type);

    public Node? GetTargetTransform(InventoryItem item) => Targets.GetTarget(item);
}
