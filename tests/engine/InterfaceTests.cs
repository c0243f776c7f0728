/*
 * Drives buttons, lists, layout and text through simulated input, without a window. Each test gets
 * a fresh app and a canvas from the field initializers, adds what it needs and steps the app,
 * since input and layout take effect as it steps. Buttons made by AddButton all raise the same
 * counter, which tells whether a click got through.
 */
namespace Pebblemoor.Tests;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// Must stay above the canvas field: initializers run in the order written, and the canvas is
    /// added to the root of the started app.
    /// </summary>
    private readonly TestApp _app = TestApp.Start();
    private readonly RectNode _screen = Scenes.Root.AddChild(new RectNode("Canvas")).Add(new Canvas()).Rect;
    private int _clicks;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ClicksThatArriveTogetherAllCount()
    {
        AddButton(_screen);
        for (var i = 0; i < 20; i++)
        {
            // All 40 reports are made before a single step, so they have to be queued rather than
            // overwrite one another.
            Input.ReportPress(Screen.Size / 2);
            Input.ReportRelease(Screen.Size / 2);
        }

        _app.Step(40);

        Assert.Equal(20, _clicks);
    }

    [Fact]
    public void AClickThatHidesItsButtonStillBelongsToTheInterface()
    {
        var button = AddButton(_screen);
        button.Clicked += () => button.Node.SetActive(false);

        _app.Click(576, 1024);

        // The button is already hidden, but the touch that hid it still counts as the interface's
        // for this step, so the world behind must not take it. The next step clears both.
        Assert.Equal((1, true), (Input.TouchCount, Pointer.IsOverInterface));
        _app.Step();
        Assert.Equal((0, false), (Input.TouchCount, Pointer.IsOverInterface));
    }

    [Fact]
    public void AClosedGateOrAHigherCanvasKeepsAClickFromAButton()
    {
        // Added before the button, so it is the higher sorting order given below that puts it in
        // front.
        var cover = _screen.AddRect("Cover");
        AddButton(_screen);
        Pointer.Enabled = false;
        _app.Click(576, 1024);
        Assert.False(Pointer.IsOverInterface);

        Pointer.Enabled = true;
        cover.Add(new Canvas { SortingOrder = 1 });
        cover.Add(new Image { BlocksInput = true });
        _app.Click(576, 1024);

        // Covers both clicks: the one at the closed gate and the one on the cover.
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndItStopsAtItsEnd()
    {
        var viewport = _screen.AddRect("Viewport", 800, 1000);
        var content = viewport.AddChild(new RectNode("Content") { Pivot = Anchor.Top, SizeDelta = new(800, 1600) }).Pin(Anchor.Top);
        var list = viewport.Add(new ScrollView { Viewport = viewport, Content = content });
        // The button fills the whole content, so the press surely lands on it and only the drag
        // can keep it from being clicked.
        AddButton(content).Rect.Stretch();

        _app.Press(576, 1400);
        // Ten moves of 40 drag the list by 400 at most. It has to glide on after the release to
        // reach its end at 1600 - 1000 = 600.
        for (var y = 1360; y >= 1000; y -= 40)
        {
            _app.Move(576, y);
        }

        _app.Release();
        _app.Wait(3);
        Assert.Equal((0, 600f), (_clicks, content.AnchoredPosition.Y));

        _app.Wheel(10);
        _app.Wait(1);
        Assert.Equal(1, list.VerticalNormalizedPosition, precision: 3);
    }

    [Fact]
    public void AGroupLinesUpItsActiveChildrenAndAFitterWrapsThem()
    {
        var row = _screen.AddRect("Row", 10, 100);
        row.Add(new LayoutGroup { Spacing = 20, Padding = new Padding(5, 5, 5, 5) });
        row.Add(new ContentSizeFitter { FitWidth = true });
        RectNode[] cells = [row.AddRect("A", 100, 50), row.AddRect("B", 70, 50), row.AddRect("C", 60, 50)];
        cells[1].SetActive(false);

        _app.Step();

        // The fitter replaces the width of 10 with 5 + 100 + 20 + 60 + 5 = 190. The hidden cell
        // adds neither its width nor a gap.
        Assert.Equal(190, row.Size.X);
        // The row spans -95 to 95, so the first cell's middle is at -95 + 5 + 50 = -40 and the
        // last one's at -95 + 5 + 100 + 20 + 30 = 60.
        Assert.Equal((-40, 60), (cells[0].LocalPosition.X, cells[2].LocalPosition.X));
    }

    [Fact]
    public void TextWrapsAndShrinksToStayInsideItsRectangle()
    {
        var label = _screen.AddRect("Text", 300, 120).Add(new Label { Text = "Tap the <color=#ff0000>box</color> to sort 1 < 2 cars", FontSize = 90, Wrap = true });

        var letters = label.Characters.Where(placed => !placed.Character.IsBlank).ToList();

        Assert.Equal("Tap the box to sort 1 < 2 cars", label.PlainText);
        // The rectangle is widened by one unit on each side, as leeway for rounding.
        Assert.All(letters, letter => Assert.True(label.Rect.Rect.Inset(-1).Contains(letter.Box.Min) && label.Rect.Rect.Inset(-1).Contains(letter.Box.Max)));
        Assert.InRange(label.ShownFontSize, 30, 50);
        // The three letters of "box". The tags colour them but are not shown, while the lone "<"
        // stays as text.
        Assert.Equal(3, letters.Count(letter => letter.Character.Color == Color.Hex(0xff0000)));
    }

    private Button AddButton(RectNode parent)
    {
        var button = parent.AddRect("Button", 200, 100).Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }
}
