/*
 * Builds the page from the frame's shared parts and gathers the pieces in the Home component that
 * it returns. The map, the car and the play button take their heights from TownRoad, which also
 * paints the road, so a change there moves both together. The tab does not react to clicks until
 * the returned section goes through MenuFrame.Add.
 */
namespace Pebblemoor.Content;

/// <summary>The menu's home page: the level stops on the town's road, the play button and the places for side buttons.</summary>
public static class HomePage
{
    /// <summary>
    /// Runs from a side edge to the middle of a column, because the columns pivot at their top
    /// middle.
    /// </summary>
    private const float ColumnInset = 116;

    private static readonly Sprite Car = Icons.CarFromAboveIn(Tone.Red);

    public static Home Build(MenuFrame menu)
    {
        var page = menu.Page("Home page");
        // Tabs fill the bar from the left, so the order in which the pages are built is the order
        // of their tabs.
        var tab = menu.Tabs.Add(menu.Sections, "Home", Icons.Home);
        var map = Map(page);
        page.Icon(Car, At.Top(0, -TownRoad.CarY, 164)).Rect.Floats(6);
        var sides = page.Box("Side buttons", At.Fill(0, MenuFrame.HeaderHeight + 10, 0, TabBar.Height));
        var left = SideColumn(sides, At.TopLeft(ColumnInset, 0, 0));
        var right = SideColumn(sides, At.TopRight(-ColumnInset, 0, 0));
        sides.Add(new SideButtons
        {
            camera = menu.Ui.Camera,
            canvas = menu.Ui.Canvas.Rect,
            bottomBar = menu.Tabs.Root,
            leftButtonsLayout = left,
            rightButtonsLayout = right,
            leftRightButtonsParent = sides,
        });
        return page.Add(new Home
        {
            sectionButton = tab.Button.Node.Add(new HomeButton(tab)),
            sectionsController = menu.Sections,
            sectionPanel = page,
            sagaMap = map,
            playButton = Play(page),
            dynamicMenuButtonOrder = new() { buttonTypes = [MenuButtonType.NoAds] },
            topButtons = page.Row(At.Top(0, -MenuFrame.HeaderHeight / 2, 400, MenuFrame.HeaderHeight)),
            leftButtons = left,
            rightButtons = right,
        });
    }

    private static SagaMapScrollRect Map(RectNode page)
    {
        // The map adds one row to those that fit, and grows upward to hold it.
        const float height = (TownRoad.StopCount - 0.25f) * TownRoad.StopGap;
        // Half a gap below the first stop, at 1216 + 132 = 1348, so the area runs from 94 to 1348.
        const float foot = TownRoad.FirstStopY + TownRoad.StopGap / 2;
        var area = page.Box("Map area", At.Fill(0, foot - height, 0, Screen.Height - foot));

        // The stops stand on a road that is painted behind them, so they must not follow a drag.
        area.Add(new CanvasGroup { BlocksInput = false });
        var list = area.Box("Map", At.Fill()).Hidden();
        var content = list.Box("Stops", At.Fill());
        // The list node is the viewport and holds still; only its child, Stops, is scrolled.
        return list.Add(new SagaMapScrollRect
        {
            direction = ListDirection.DownToUp,
            focusAlignment = Alignment.Bottom,
            scrollRect = list.Add(new ScrollView { Viewport = list, Content = content }),
            ScrollRectContent = content.Add(new SagaMapScrollRectContent()),
        });
    }

    private static PlayButton Play(RectNode page)
    {
        var button = page.Button("PLAY", "PLAY", Tone.Green, At.Top(0, -TownRoad.StreetY, 600, 226));
        button.Themed(byOwner: true, Themes.PlayKey, Themes.PlayCaption).Caption.FontSize = 116;
        var tag = button.Body.Plate(Surfaces.Badge(Tone.Navy), At.Top(0, 6, 310, 70)).Rect;
        return button.Node.Add(new PlayButton
        {
            button = button,
            levelText = button.Caption,
            levelRankText = tag.Add(new Label { FontSize = 44, Style = TextStyles.Outlined(Tone.Navy) }),
            StylizedComponents = button.Node.ThemedParts(),
        });
    }

    private static RectNode SideColumn(RectNode sides, Place place)
    {
        var column = sides.Column(place);
        // The fitter sizes the column to its buttons, so with this pivot it grows downward and
        // equally to both sides.
        column.Pivot = Anchor.Top;
        column.Add(new ContentSizeFitter { FitWidth = true, FitHeight = true });
        return column;
    }
}
