namespace Pebblemoor.Content;

/// <summary>Templates of the store's rows, and of the pieces inside them.</summary>
public static class StoreRows
{
    public const float Width = 1060;

    private const float CellGap = 20;
    private const int Columns = 3;

    public static IReadOnlyList<PoolPreset> Presets =>
    [
        new(ObjectType.BundleItem, Item),
        new(ObjectType.InternalBundleStoreContainer, Bundle),
        new(ObjectType.InternalHardCurrencyStoreContainer, CoinPack),
        new(ObjectType.InternalHardCurrencyStoreWrapperContainer, CoinGrid),
        new(ObjectType.StoreExpandButton, ExpandButton),
    ];

    public static BundleContainer Bundle()
    {
        var card = new OfferCard("Bundle", Tone.Orange);
        var row = card.Root.Add(new BundleContainer
        {
            nameText = card.Name,
            button = card.Buy,
            priceTextMesh = card.Buy.Caption,
            iconImage = card.Picture,
            coinZone = card.Coins(),
            countBasedItemsZone = card.CountedItems(),
            timeBasedItemsZone = card.TimedItems((grid, time) => new TimeBasedItemsZone { gridLayoutGroup = grid, infinityTimeText = time }),
            uncategorizedItemsZone =
                card.TimedItems((grid, time) => new UncategorizedItemsZone { gridLayoutGroup = grid, infinityTimeText = time }),
            mostPopularTag = PopularTag(card.Root, At.TopLeft(130, -34, 250, 68)),
        });
        card.Root.Add(new TaggedLook(row, card));
        return row;
    }

    public static HardCurrencyContainer CoinPack()
    {
        var root = At.Size(340, 440).NewRect("Coin pack");
        var card = root.Card(Tone.Sky, At.Fill(0, 16, 0, 0));
        var window = card.Plate(Surfaces.Paper, At.Fill(16, 16, 16, 138)).Rect;
        window.Glow(At.Center(0, 24, 290, 250));
        var buy = card.Button("Buy", "", Tone.Green, At.Bottom(0, 78, 296, 108));
        return root.Add(new HardCurrencyContainer
        {
            iconImage = window.Icon(null, At.Center(0, 26, 224)),
            amountText = window.Heading("", 62, At.Bottom(0, 44, 280, 84), Tone.Gold),
            button = buy,
            priceTextMesh = buy.Caption,
            mostPopularTag = PopularTag(root, At.TopLeft(100, -26, 200, 58)),
        });
    }

    public static WrappedHardCurrencyContainer CoinGrid()
    {
        const int titleHeight = 150;
        var root = At.Size(Width, 0).NewRect("Coin packs");
        var (banner, _) = root.Ribbon("Coins", Tone.Purple, At.Top(0, -78, 560, 136));
        banner.Node.Add(new LayoutElement { IgnoreLayout = true });
        return root.Add(new WrappedHardCurrencyContainer
        {
            gridLayoutGroup = root.Add(new GridLayoutGroup
            {
                cellSize = new Vector2((Width - (CellGap * (Columns - 1))) / Columns, 430),
                spacing = new Vector2(CellGap, 8),
                padding = new Padding(0, titleHeight, 0, 0),
                constraint = GridLayoutGroup.Constraint.FixedColumnCount,
                constraintCount = Columns,
            }),
        });
    }

    public static ExpandButtonContainer ExpandButton()
    {
        var root = At.Size(Width, 190).NewRect("Expand");
        var button = root.Button("More offers", Icons.ChevronDown, "More Offers", Tone.Gold, At.Size(620, 150));
        return root.Add(new ExpandButtonContainer { button = button });
    }

    public static BundleItem Item()
    {
        var root = At.Size(OfferCard.ItemSize).NewRect("Bundle item");
        return root.Add(new BundleItem
        {
            icon = root.Icon(null, At.Fill(8, 0, 8, 20)),
            infinityIcon = root.Icon(Icons.Infinity, At.BottomRight(-26, 24, 64)),
            amountText = root.Text("", 40, At.Bottom(0, 14, 110, 54)),
        });
    }

    private static RectNode PopularTag(RectNode parent, Place place)
    {
        var tag = parent.Badge("Popular", Tone.Red, place).Root;
        tag.LocalEulerAngles = new Vector3(0, 0, 7);
        return tag;
    }
}
