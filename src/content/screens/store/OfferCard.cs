namespace Pebblemoor.Content;

/// <summary>The frame of a wide store row: a window with a picture and the goods, and under it a name and a buy button.</summary>
public sealed class OfferCard
{
    public const float ItemSize = 122;

    private const float Height = 490;
    private const float PictureWidth = 350;
    private const float TrayHeight = 270;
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
        _showcase.Sunburst(At.Center(0, 6, 290));
        Picture = _showcase.Icon(null, At.Center(0, 20, 250));
        _showcase.Twinkles(At.Center(0, 10, 310, 240));
        Goods = window.Row(At.Fill(PictureWidth + 10, 0, 16, 0), TrayGap);
        Name = card.Heading("", 70, At.BottomLeft(330, 92, 570, 100));
        Name.Alignment = Anchor.Left;
        Buy = card.Button("Buy", "", Tone.Green, At.BottomRight(-216, 90, 380, 128));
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
        var needed = Goods.Children.OfType<RectNode>().Where(tray => tray.IsActiveSelf).Sum(tray => tray.Size.X + TrayGap);
        Goods.LocalScale = new Vector3(Goods.Size.X / Math.Max(needed, Goods.Size.X));
    }

    public CoinZone Coins() =>
        _showcase.Add(new CoinZone { amountText = _showcase.Heading("", 78, At.Bottom(0, 34, PictureWidth - 20, 100), Tone.Gold) });

    public CountBasedItemsZone CountedItems()
    {
        var tray = Goods.Well(At.Size((3 * ItemSize) + 60, TrayHeight));
        return tray.Add(new CountBasedItemsZone { gridLayoutGroup = Grid(tray, At.Fill(), ItemSize, columns: 3) });
    }

    public T TimedItems<T>(Func<GridLayoutGroup, Label, T> make)
        where T : BundleZone
    {
        var tray = Goods.Well(At.Size(190, TrayHeight));
        return tray.Add(make(Grid(tray, At.Fill(0, 10, 0, 70), 170, columns: 1), tray.Text("", 56, At.Bottom(0, 54, 170, 76))));
    }

    private static GridLayoutGroup Grid(RectNode tray, Place place, float cellSize, int columns) =>
        tray.Box("Items", place).Add(new GridLayoutGroup
        {
            cellSize = new Vector2(cellSize),
            spacing = new Vector2(10, 0),
            constraint = GridLayoutGroup.Constraint.FixedColumnCount,
            constraintCount = columns,
        });
}
