/*
 * Lays out the full-screen store page: wall, product area, footer, header and the panel component
 * that binds them. ProductList and Awning work on whatever area they are given, so another page
 * can use the same list and canopy. Call ProductList before Awning on the same area, so that the
 * canopy hangs over the rows that scroll beneath it.
 */
namespace Pebblemoor.Content;

/// <summary>The full-screen store, and the list that it shares with the menu's store page.</summary>
public static class StoreScreen
{
    private const float HeaderHeight = MenuFrame.HeaderHeight;
    private const float FooterHeight = 36;

    public static StorePanel Build()
    {
        var root = Kit.Page(nameof(StorePanel));
        root.Backdrop(null, Tone.Blue.Shade);
        Wallpaper.AddTo(root.Box("Wall", At.Fill()));
        // Leaves out the header and the footer, so rows are clipped at their edges instead of
        // running behind them.
        var products = root.Box("Products", At.Fill(0, HeaderHeight, 0, FooterHeight));
        var list = products.ProductList(StoreViewType.FullScreen);
        products.Awning();
        root.Plate(null, At.BottomBand(FooterHeight), Tone.Blue.Ink).Bleed = Bleed.Sideways;
        // Stands 6 lower than the darker band before it, of which a thin line stays visible as the
        // footer's upper edge.
        root.Plate(null, At.BottomBand(FooterHeight - 6), Tone.Blue.Shade).Bleed = Bleed.Sideways | Bleed.Down;
        var header = root.Box("Header", At.TopBand(HeaderHeight));
        header.Heading("Store", 80, At.Center(0, 4, 380, 120), Tone.Navy);
        var coins = header.CoinIndicator(At.Left(200, 0, Indicators.Width, Indicators.Height), tappable: false);
        var group = root.Add(new CanvasGroup());
        return root.Add(new StorePanel
        {
            canvasGroup = group,
            openFeedback = group.Fade(),
            cancelButton = header.CloseButton(At.Right(-110, 0, 124, 130)),
            ScrollRect = list,
            PositionTargets = [coins.AsTarget()],
        });
    }

    public static void Awning(this RectNode area) =>
        area.Plate(StoreArt.Awning, At.TopBand(StoreArt.AwningHeight)).Bleed = Bleed.Sideways;

    /// <summary>Fills the area with the scrolling rows, which start below the awning.</summary>
    public static StoreScrollRect ProductList(this RectNode area, StoreViewType viewType)
    {
        var root = area.Box("List", At.Fill());
        var viewport = root.Box("Viewport", At.Fill());
        viewport.Pivot = Anchor.Top;
        viewport.Add(new ClipRect());
        // Invisible, but it catches input, so a drag that begins in a gap between rows still lands
        // on the viewport.
        viewport.Add(new Image { Color = Color.White.WithAlpha(0), BlocksInput = true });
        // Starts with no height, as it holds no rows yet. The top margin given below is the
        // awning's 110 plus 20, so the first row begins at 130, clear of the canopy.
        var content = viewport.Box("Rows", At.Size(Screen.Size.X, 0));
        return root.Add(new StoreScrollRect
        {
            scrollRect = root.Add(new ScrollView { Viewport = viewport, Content = content }),
            viewportPadding = new Padding(0, 100, 0, 100),
            ScrollRectContent = content.Add(new StoreScrollRectContent
            {
                storeViewType = viewType,
                marginTop = StoreArt.AwningHeight + 20,
                marginBottom = 90,
                spacing = 20,
            }),
        });
    }
}
