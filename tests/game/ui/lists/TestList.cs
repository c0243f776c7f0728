/*
 * Provides the list that the pooled list tests work on, together with its stage, items and rows.
 * Stage registers the pool that builds rows, On assembles viewport, content and limit buttons
 * around a new TestList, and Rows maps the item type to that pool. The test then calls Initialize,
 * and the inherited scrolling code takes rows from the pool and hands them their items. Pinning
 * and the limit buttons keep their state in the properties that the two holder interfaces ask for.
 */
namespace Pebblemoor.Tests;

/// <summary>A list of numbered rows, 100 high, in a viewport 1000 high. It has limit buttons, and can pin a row.</summary>
public sealed class TestList : PooledScrollRect<TestList.Row, TestList.Item, TestList.Rows>,
    IPinnedElementHolder<TestList.Row, TestList.Item, TestList.Rows>,
    ILimitButtonsHolder<TestList.Row, TestList.Item, TestList.Rows>
{
    /// <summary>
    /// Links three places that must agree: the pool made in Stage, the mapping in Rows, and the
    /// pinned copy taken in TryToPinTargetElement.
    /// </summary>
    public const ObjectType RowType = ObjectType.BundleItem;

    public Node? PinParent { get; set; }

    public PinPosition PinPosition { get; set; }

    public int TargetDataIndexToPin { get; set; } = -1;

    public bool AnyElementCanBePinned { get; set; }

    public PooledScrollRectPin? PooledScrollRectPin { get; set; }

    public Item? TargetDataToPin { get; set; }

    public Row? TargetElementToPin { get; set; }

    public Row? PinnedElement { get; set; }

    public required Button TopLimitButton { get; set; }

    public required Button BottomLimitButton { get; set; }

    public CanvasGroup? TopLimitButtonCanvasGroup { get; set; }

    public CanvasGroup? BottomLimitButtonCanvasGroup { get; set; }

    public float LimitButtonsTimer { get; set; }

    /// <summary>The numbers on the live rows, from the top down.</summary>
    public List<int> Shown => [.. Elements.Select(row => row.Data?.Number ?? -1)];

    public static InterfaceStage Stage() =>
        new([new(RowType, () => At.Size(600, 100).NewRect("Row").Add(new Row())), .. MenuAssets.Pools]);

    /// <summary>
    /// Numbers run on from first, so Items(80, first: 3) gives 3 to 82.
    /// </summary>
    public static List<Item> Items(int count, int first = 0) => [.. Enumerable.Range(first, count).Select(number => new Item(number))];

    public static TestList On(InterfaceStage stage, ListDirection direction = ListDirection.UpToDown, Alignment focus = Alignment.Top)
    {
        var root = At.Size(600, 1000).NewRect("List");
        // The pivot sits at the end where the order starts, top for UpToDown and bottom for
        // DownToUp.
        root.SetPivot(direction == ListDirection.UpToDown ? Anchor.Top : Anchor.Bottom);
        var content = root.Box("Content", At.Size(600));
        var list = root.Add(new TestList
        {
            direction = direction,
            focusAlignment = focus,
            scrollRect = root.Add(new ScrollView { Viewport = root, Content = content }),
            ScrollRectContent = content.Add(new Rows { marginTop = 20, marginBottom = 40, spacing = 10 }),
            TopLimitButton = LimitButton("To top"),
            BottomLimitButton = LimitButton("To bottom"),
        });
        stage.Page.AddChild(root);
        return list;

        Button LimitButton(string name)
        {
            var button = root.BareButton(name, At.Size(40));
            // On leaves the two canvas group properties unset; the group added here is on the
            // button's own node.
            button.Node.Add(new CanvasGroup());
            return button;
        }
    }

    /// <summary>How far below the viewport's top the centre of a live row lies.</summary>
    public float DepthOf(int number) => DepthOf(Elements.Single(row => row.Data?.Number == number).Node);

    /// <summary>
    /// Y grows upwards, so the local height is taken from the viewport's upper edge. The result is
    /// rounded to whole units, which lets tests compare it exactly.
    /// </summary>
    public float DepthOf(Node node) => MathF.Round(viewport.Rect.YMax - viewport.InverseTransformPoint(node.Position).Y);

    protected override void OnUpdate() => CheckLimitButtonsState();

    protected override void TryToPinTargetElement()
    {
        // The pin and its copy of a row are fetched once, on the first attempt after pinning is
        // allowed. The pin comes first because its node is the parent of the copy, and it is
        // switched off before the base method decides whether to show it.
        if (AnyElementCanBePinned && PooledScrollRectPin is null)
        {
            PooledScrollRectPin = PoolFactory.instance.GetObject<PooledScrollRectPin>(ObjectType.PooledScrollRectPin, Node);
            PinnedElement = PoolFactory.instance.GetObject<Row>(RowType, PooledScrollRectPin.Node);
            PooledScrollRectPin.Node.SetActive(false);
        }

        base.TryToPinTargetElement();
    }

    /// <summary>
    /// Being a record, two items with the same number are equal, which lets tests name a row by a
    /// freshly made item.
    /// </summary>
    public record Item(int Number) : IPooledScrollRectElementData;

    /// <summary>
    /// Its type has no entry in Rows.ObjectTypes, although it derives from Item.
    /// </summary>
    public sealed record UnknownItem() : Item(-1);

    public sealed class Rows : PooledScrollRectContent<Row, Item>
    {
        public override Dictionary<Type, ObjectType> ObjectTypes { get; set; } = new() { [typeof(Item)] = RowType };
    }

    public sealed class Row : PoolObject, IPooledScrollRectElement<Item>
    {
        public Item? Data { get; set; }

        public int DataIndex { get; set; }

        public RectNode RectTransform => Rect;

        /// <summary>
        /// Data becomes null when the given data is no Item, and Shown then reports -1. The index
        /// isn't stored here.
        /// </summary>
        public void Initialize<TData>(int index, TData data) => Data = data as Item;
    }
}
