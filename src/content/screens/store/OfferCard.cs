/*
 * Builds one wide row in the constructor and hands out its parts, so that a row template can bind
 * them to the fields of its container. The template then calls Coins, CountedItems and TimedItems
 * for the zones it needs; the last two add trays to Goods. Paint may be called again at any time,
 * and FitGoods has to be called again when trays are shown or hidden, because it measures them
 * only at that moment.
 */
namespace Pebblemoor.Content;

/// <summary>The frame of a wide store row: a window with a picture and the goods, and under it a name and a buy button.</summary>
public sealed class OfferCard
{
    public const float ItemSize = 128;
    public const float Height = 540;

    private const float CellHeight = 146;
    private const float PictureWidth = 350;
    private const float TrayHeight = 312;
    private const float TrayGap = 14;

    private readonly Image _frame;
    private readonly RectNode _showcase;

    public OfferCard(string name, Tone tone)
    {
        Root = At.Size(StoreRows.Width, Height).NewRect(name);
        _frame = Root.Plate(null, At.Fill(0, 16, 0, 0));
        var card = _frame.Rect;
        var window = card.Plate(Surfaces.Paper, At.Fill(18, 18, 18, 164)).Rect;
        _showcase = window.Box("Showcase", At.Left((PictureWidth / 2) + 10, 0, PictureWidth, TrayHeight));
        _showcase.Sunburst(At.Center(0, 24, 300));
        Picture = _showcase.Icon(null, At.Center(0, 44, 232));
        _showcase.Twinkles(At.Center(0, 44, 310, 200));
        Goods = window.Row(At.Fill(PictureWidth + 10, 0, 16, 0), TrayGap);
        Name = card.Heading("", 70, At.BottomLeft(330, 92, 570, 100));
        Name.Alignment = Anchor.Left;
        Buy = card.Button("Buy", "", Tone.Green, At.BottomRight(-216, 90, 380, 128));
        // Comes last because it writes to both the frame and the name, which have to exist by
        // then.
        Paint(tone);
    }

    public RectNode Root { get; }

    public Image Picture { get; }

    /// <summary>Lines up whatever stands beside the picture.</summary>
    public RectNode Goods { get; }

    public Label Name { get; }

    public CustomButton Buy { get; }

    public void Paint(Tone tone)
    {
        _frame.Sprite = Surfaces.Card(tone);
        Name.Style = TextStyles.Outlined(tone);
    }

    /// <summary>Shrinks the trays when there are more of them than the window has room for.</summary>
    public void FitGoods()
    {
        // Hidden trays take no room. A counted tray and one timed tray need (430 + 14) + (190 +
        // 14) = 648, exactly the width of Goods; a second timed tray makes it 852 and the scale
        // 648 / 852, about 0.76.
        var needed = Goods.Children.OfType<RectNode>().Where(tray => tray.IsActiveSelf).Sum(tray => tray.Size.X + TrayGap);
        // The larger of the two widths is the divisor, so the scale stops at 1 and a short row is
        // not blown up.
        Goods.LocalScale = new Vector3(Goods.Size.X / Math.Max(needed, Goods.Size.X));
    }

    public CoinZone Coins() =>
        _showcase.Add(new CoinZone { amountText = _showcase.Heading("", 72, At.Bottom(0, 54, PictureWidth - 20, 100), Tone.Gold) });

    public CountBasedItemsZone CountedItems()
    {
        // Three cells and the two gaps of 10 between them take 404, which leaves 26 of the tray's
        // 430 as a border.
        var tray = Goods.Well(At.Size((3 * ItemSize) + 46, TrayHeight));
        return tray.Add(new CountBasedItemsZone { gridLayoutGroup = Grid(tray, At.Fill(0, 8, 0, 0), new Vector2(ItemSize, CellHeight), columns: 3) });
    }

    /// <summary>
    /// The caller picks the kind of zone; the grid and the label that it receives already stand in
    /// the new tray, to which the zone is then added.
    /// </summary>
    public T TimedItems<T>(Func<GridLayoutGroup, Label, T> make)
        where T : BundleZone
    {
        var tray = Goods.Well(At.Size(190, TrayHeight));
        var grid = Grid(tray, At.Fill(0, 50, 0, 70), new Vector2(160, 200), columns: 1);
        return tray.Add(make(grid, tray.Text("", 56, At.Bottom(0, 70, 170, 76))));
    }

    private static GridLayoutGroup Grid(RectNode tray, Place place, Vector2 cellSize, int columns) =>
        tray.Box("Items", place).Add(new GridLayoutGroup
        {
            cellSize = cellSize,
            spacing = new Vector2(10, 0),
            constraint = GridLayoutGroup.Constraint.FixedColumnCount,
            constraintCount = columns,
        });
}
