/*
 * Builds the store's rows and their smaller pieces as templates for pooled objects. Presets pairs
 * each object type with the method that makes it; such a method lays out a root node, adds the
 * container component to it with its fields bound, and returns that component. Texts and pictures
 * that depend on the product start out empty. The two bundle rows are laid out by OfferCard, the
 * others place their own parts, and the private tag and public badge helpers are shared between
 * rows and coin packs.
 */
namespace Pebblemoor.Content;

/// <summary>Templates of the store's rows, and of the pieces inside them.</summary>
public static class StoreRows
{
    public const float Width = 1060;

    private const float CellGap = 20;
    private const int Columns = 3;

    /// <summary>
    /// Holds the methods themselves, not finished rows, so a tree is built only when a preset's
    /// method is called. Each read of the property makes a new list.
    /// </summary>
    public static IReadOnlyList<PoolPreset> Presets =>
    [
        new(ObjectType.BundleItem, Item),
        new(ObjectType.InternalBundleStoreContainer, Bundle),
        new(ObjectType.InternalHardCurrencyStoreContainer, CoinPack),
        new(ObjectType.InternalHardCurrencyStoreWrapperContainer, CoinGrid),
        new(ObjectType.StoreExpandButton, ExpandButton),
        new(ObjectType.NoAdsStoreContainer, NoAds),
        new(ObjectType.NoAdsBundleStoreContainer, NoAdsBundle),
    ];

    public static BundleContainer Bundle()
    {
        // Orange is only the first coat: BundleLook repaints the card when the row gets a product.
        var card = new OfferCard("Bundle", Tone.Orange);
        // An object initialiser runs from top to bottom, so the counted tray joins Goods first,
        // then the timed and the uncategorised ones. Reordering these lines reorders the trays.
        var row = card.Root.Add(new BundleContainer
        {
            nameText = card.Name,
            button = card.Buy,
            priceTextMesh = card.Buy.Caption,
            iconImage = card.Picture,
            coinZone = card.Coins(),
            countBasedItemsZone = card.CountedItems(),
            timeBasedItemsZone = card.TimedItems(
                (grid, time) => new TimeBasedItemsZone { gridLayoutGroup = grid, infinityTimeText = time }),
            uncategorizedItemsZone =
                card.TimedItems((grid, time) => new UncategorizedItemsZone { gridLayoutGroup = grid, infinityTimeText = time }),
            mostPopularTag = PopularTag(card.Root, At.TopLeft(130, -34, 250, 68)),
        });
        // The badge needs the finished row as its holder, so it cannot be set inside the
        // initialiser above.
        row.noAdsBadge = card.Root.NoAdsBadge(row, At.TopRight(-170, -30, 300, 72));
        // Pooled rows change product without being rebuilt. This component compares the product
        // reference in each late update and, when it differs, repaints the card and fits its trays
        // again.
        card.Root.Add(new BundleLook(row, card));
        return row;
    }

    public static NoAdsContainer NoAds()
    {
        var root = At.Size(Width, 290).NewRect("No ads");
        var card = root.Card(Tone.Red, At.Fill(0, 16, 0, 0));
        var window = card.Plate(Surfaces.Paper, At.Left(148, 7, 260, 222)).Rect;
        window.Glow(At.Fill());
        window.Icon(Icons.NoAds, At.Size(190));
        // The text column runs from 308 to 648 and the buy button starts at 654, so a wider name
        // or button would make them overlap.
        var name = card.Heading("No Ads", 76, At.Left(478, 58, 340, 104), Tone.Red);
        name.Alignment = Anchor.Left;
        card.Paragraph("No more ads between levels", 38, At.Left(478, -42, 340, 104), Color.White, Anchor.Left);
        var buy = card.Button("Buy", "", Tone.Green, At.Right(-216, 6, 380, 128));
        return root.Add(new NoAdsContainer { nameText = name, button = buy, priceTextMesh = buy.Caption });
    }

    public static NoAdsBundleContainer NoAdsBundle()
    {
        var card = new OfferCard("No ads bundle", Tone.Red);
        // Set here because the container below is given no picture to fill in.
        card.Picture.Sprite = Icons.CoinPiles[2];
        var items = card.CountedItems();
        // Takes its height from the counted tray, so the two stay level. Together they need 648
        // with their gaps, the full width of Goods, which is why this row manages without
        // FitGoods; a further tray would not fit.
        var tray = card.Goods.Well(At.Size(190, items.Rect.Size.Y));
        tray.Icon(Icons.NoAds, At.Center(0, 30, 160));
        tray.Text("Forever", 38, At.Bottom(0, 70, 170, 64));
        return card.Root.Add(new NoAdsBundleContainer
        {
            nameText = card.Name,
            button = card.Buy,
            priceTextMesh = card.Buy.Caption,
            coinZone = card.Coins(),
            countBasedItemsZone = items,
        });
    }

    /// <summary>The mark on a card whose product also removes ads.</summary>
    public static NoAdsBadge NoAdsBadge(this RectNode card, Component holder, Place place)
    {
        var (badge, caption) = card.Badge("+ No Ads", Tone.Red, place);
        var height = badge.Size.Y;
        // Pulls in the caption's right edge to make room for the icon. On a badge 72 high the
        // caption loses 57.6, while the icon is 100.8 wide and centred 28.8 inside the edge, so it
        // sticks out by 21.6.
        caption.Rect.OffsetMax -= new Vector2(height * 0.8f, 0);
        badge.Icon(Icons.NoAds, At.Right(-height * 0.4f, 0, height * 1.4f));
        // The component goes on the card and not on the badge, which starts hidden, so it does not
        // depend on the badge being visible.
        return card.Add(new NoAdsBadge { productHolder = holder, badge = badge.Hidden() });
    }

    public static HardCurrencyContainer CoinPack()
    {
        // The width matches the grid's cells: (1060 - 2 * 20) / 3 = 340. A change to the row
        // width, the gap or the column count has to be carried over here.
        var root = At.Size(340, 440).NewRect("Coin pack");
        var card = root.Card(Tone.Sky, At.Fill(0, 16, 0, 0));
        var window = card.Plate(Surfaces.Paper, At.Fill(16, 16, 16, 138)).Rect;
        window.Glow(At.Center(0, 24, 290, 250));
        var buy = card.Button("Buy", "", Tone.Green, At.Bottom(0, 78, 296, 108));
        var cell = root.Add(new HardCurrencyContainer
        {
            iconImage = window.Icon(null, At.Center(0, 36, 204)),
            amountText = window.Heading("", 62, At.Bottom(0, 46, 280, 84), Tone.Gold),
            button = buy,
            priceTextMesh = buy.Caption,
            mostPopularTag = PopularTag(root, At.TopLeft(100, -26, 200, 58)),
        });
        // Set after the cell exists, because the badge takes the cell as its holder.
        cell.noAdsBadge = root.NoAdsBadge(cell, At.TopRight(-110, -26, 220, 54));
        return cell;
    }

    public static WrappedHardCurrencyContainer CoinGrid()
    {
        // Kept free above the first line of cells. The ribbon is 136 high and centred 78 below the
        // top, so it ends at 146, just inside this space.
        const int titleHeight = 150;
        var root = At.Size(Width, 0).NewRect("Coin packs");
        var (banner, _) = root.Ribbon("Coins", Tone.Purple, At.Top(0, -78, 560, 136));
        // The ribbon is a child of the same node as the grid, which would otherwise lay it out as
        // the first coin pack.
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
        // The icon is stretched between margins, so it follows the size of its cell: 116 by 98 in
        // a counted cell of 128 by 146, and 148 by 152 in a timed cell of 160 by 200. The bottom
        // margin of 46 leaves room for the amount.
        var root = At.Size(OfferCard.ItemSize).NewRect("Bundle item");
        return root.Add(new BundleItem
        {
            icon = root.Icon(null, At.Fill(6, 2, 6, 46)),
            infinityIcon = root.Icon(Icons.Infinity, At.BottomRight(-26, 54, 64)),
            amountText = root.Text("", 40, At.Bottom(0, 26, 110, 54)),
        });
    }

    private static RectNode PopularTag(RectNode parent, Place place)
    {
        // The badge's root is what gets tilted and returned, so the plate and its caption turn,
        // and can be shown or hidden, as one.
        var tag = parent.Badge("Popular", Tone.Red, place).Root;
        tag.LocalEulerAngles = new Vector3(0, 0, 7);
        return tag;
    }
}
