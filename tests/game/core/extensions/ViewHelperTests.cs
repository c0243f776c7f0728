/*
 * Checks the helpers for views, scrolling, labels, tweens, colours and physics on a real scene.
 * The tests share one camera and one 100 x 50 rect, which they move, fill or animate. Effects over
 * time are advanced with Wait and Step, then measured at moments that tell right from wrong
 * timing.
 */
namespace Pebblemoor.Tests;

public sealed class ViewHelperTests : IDisposable
{
    private readonly TestApp _app = TestApp.Start();
    /// <summary>
    /// Half the screen height as size makes one world unit equal one pixel, so rect sizes and
    /// camera borders can be mixed. It reads Screen and Scenes, so it must stay below _app.
    /// </summary>
    private readonly Camera _camera = Scenes.Root.AddChild("Camera").Add(new Camera { OrthographicSize = Screen.Height / 2f });
    private readonly RectNode _rect = Scenes.Root.AddChild(new RectNode("Rect") { SizeDelta = new Vector2(100, 50) });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void VisibilityIsTheShareInsideTheView()
    {
        // Centred on the left border, half of the rect is inside, hence 50; at 2000 it is wholly
        // outside.
        Vector2[] places = [Vector2.Zero, _camera.GetLeftBorder(), new(2000, 0), new(2000, 2000)];

        Assert.Equal([100, 50, 0, 0], places.Select(place =>
        {
            _rect.AnchoredPosition = place;
            return _rect.GetVisiblePercentage(_camera);
        }));
    }

    [Fact]
    public void APageThatOnlyTouchesTheViewIsCulled()
    {
        List<bool> changes = [];
        _rect.Add(new RectCullingChecker { viewCamera = _camera, onCullingChanged = changes.Add });
        _app.Step(3);

        // The rect is 100 wide, so moving its centre 50 past the border leaves its left edge
        // exactly on it. Touching must count as culled.
        _rect.SetAnchoredPositionX(_camera.GetRightBorder().X + 50);
        _app.Step(3);

        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void ANewPivotMovesNoCorner()
    {
        var stretched = _rect.AddRect("Stretched").Stretch(left: 10, top: 4);
        // Uneven scale and rotation make the position shift for a new pivot depend on both, so a
        // plain shift by the size would move the corners.
        stretched.LocalScale = new Vector3(2, 3, 1);
        stretched.LocalEulerAngles = new Vector3(0, 0, 30);
        var before = stretched.GetWorldCorners();

        stretched.SetPivot(Vector2.Zero);

        Assert.All(before.Zip(stretched.GetWorldCorners()), pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 3));
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 1)]
    [InlineData(Axis.Horizontal, 1, 0)]
    public void FocusingCentresAnItemAsFarAsTheEndsAllow(Axis axis, float x, float y)
    {
        var content = _rect.AddRect("Content", 500, 500);
        var scroll = _rect.Add(new ScrollView { Viewport = _rect, Content = content, Axis = axis });
        var item = content.AddRect("Item", 10, 10).Pin(Anchor.Center, 100 * x, 100 * y);

        scroll.FocusOnItem(item);
        // Content has moved so that the item lies in the middle of the view, which is at the
        // origin.
        Assert.Equal(0, item.GetCenterPosition().Length(), 3);

        // The item's outer edge is at 245 + 5 = 250, the edge of the 500-unit content. Centring it
        // would scroll past the end, so the position stops at 1.
        item.AnchoredPosition = 245 * new Vector2(x, y);
        Assert.Equal(new Vector2(x, y), scroll.CalculateFocusedScrollPosition(item));
    }

    [Fact]
    public void ACancelledPunchEndsAtFullSize()
    {
        using var owner = new CancellationTokenSource();
        var punch = _rect.Punch(scale: 2, duration: 1, owner.Token);
        _app.Wait(1);
        Assert.Equal(2, _rect.LocalScale.X, 3);

        owner.Cancel();

        // Cancelling must end the task as completed, not as cancelled, and restore the scale at
        // once without another frame.
        Assert.True(punch.IsCompletedSuccessfully);
        Assert.Equal(Vector3.One, _rect.LocalScale);
    }

    [Fact]
    public void LabelsCountTypeAndPop()
    {
        var label = _rect.Add(new Label { Text = "99" });
        label.DOTextInt(0, 100, symbol: "+");
        _app.Wait(0.5);
        // Halfway through one second a quadratic ease-out has covered 1 - 0.5 x 0.5 = 0.75 of the
        // way; a linear count would show 50.
        Assert.Equal("+75", label.Text);
        // Lets the count finish before the same label gets a new text.
        _app.Wait(0.5);

        label.DOTextBySpeed("Hello", speed: 2);
        _app.Wait(1);
        // Speed is in characters per second, so two of the five letters show after 1 s.
        Assert.Equal(2, label.MaxVisibleCharacters);

        var isDone = false;
        label.DOScaleChar(1.5f, duration: 0.2f, callback: () => isDone = true);
        // The end is pinned to a single frame: not yet done at 0.53 s, done one step later.
        _app.Wait(0.53);
        Assert.False(isDone);
        _app.Step();
        Assert.True(isDone);
    }

    [Fact]
    public void APadlockRattlesBackToRestAndASpinnerTurnsOn()
    {
        var spinner = Scenes.Root.AddChild("Spinner");

        TweenFunctions.PlayLockAnimation(_rect, Vector3.One);
        TweenFunctions.PlayLoadingAnimation(spinner, speedMultiplier: 30, duration: 0.5f);
        _app.Wait(1.5);

        Assert.Equal(Vector3.One, _rect.LocalScale);
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, _rect.Rotation), 1);
        // 1.5 s holds three rounds of 0.5 s, and each turns the spinner by 30 degrees.
        Assert.Equal(90, spinner.EulerAngles.Z, 1);
    }

    [Fact]
    public void ColourTextsFallBackToWhite()
    {
        var (first, third, others) = Extensions.GetColors(["#f00", "#00ff0000", "blue", "#12345", "none"]);

        // The short form expands to full red, and the last two of eight digits are alpha, here 0.
        Assert.Equal([new Color(1, 0, 0), new Color(0, 1, 0, 0)], first);
        Assert.Equal(new Color(0, 0, 1), third);
        // "#12345" has a length that fits no colour form and "none" is no colour name, so both
        // become white.
        Assert.Equal([Color.White, Color.White], others);
    }

    [Fact]
    public void AnExplosionFadesOverOneUnit()
    {
        var body = Scenes.Root.AddChild("Body").Add(new Body2D());

        body.AddExplosionForce(10, new Vector2(-0.25f, 0), mode: ForceMode2D.Impulse);
        body.AddExplosionForce(10, new Vector2(0, 2), mode: ForceMode2D.Impulse);
        body.AddExplosionForce(10, Vector2.Zero, mode: ForceMode2D.Impulse);

        // At a distance of 0.25 the push is 10 x (1 - 0.25) = 7.5. The one from 2 units away is
        // out of reach, and the one at the body's own centre has no direction, so neither adds
        // anything.
        Assert.Equal(new Vector2(7.5f, 0), body.Velocity);
    }
}
