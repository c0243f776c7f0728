/*
 * Checks the floating warning text and the tooltip panel: where they appear, how long they stay
 * and how they go. Tooltips come from the shared pool through Pull and are placed with Show. Waits
 * are chosen to land just before or after an animation or display time ends.
 */
namespace Pebblemoor.Tests;

public sealed class MessageTests : IDisposable
{
    private readonly InterfaceStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void SecondWarningReplacesTheFirstFromItsHomeAndFades()
    {
        var label = Scenes.Root.GetInChildren<WarningMessageText>()!.messageText;
        // Must be read before the first warning, since a playing message moves the label away from
        // here.
        var home = label.Node.Position;
        WarningMessageText.Warning.Raise("First");
        _stage.App.Wait(2.5);

        WarningMessageText.Warning.Raise("Second");
        // Read straight after Raise with no frame in between, so the restart has to reset text,
        // scale, alpha and position at once.
        Assert.Equal(("Second", 0, 1), (label.Text, label.Node.LocalScale.X, label.Alpha));
        Assert.Equal(home.Y, label.Node.Position.Y, 0.001f);

        _stage.App.Wait(2.75);
        Assert.Equal(0, label.Alpha);
        Assert.Equal(home.Y + 1, label.Node.Position.Y, 0.001f);
    }

    /// <summary>
    /// The last two numbers are the signs of the pin's offset from the target, right and up being
    /// positive. A target near the top right at (450, 800) gets its tooltip below, (0, -1), or to
    /// the left, (-1, 0), depending on the axis.
    /// </summary>
    [Theory]
    [InlineData(450, 800, AlignableMessagePanel.Position.AutoVertical, 0, -1)]
    [InlineData(-450, -800, AlignableMessagePanel.Position.AutoVertical, 0, 1)]
    [InlineData(100, 0, AlignableMessagePanel.Position.Above, 0, 1)]
    [InlineData(450, 800, AlignableMessagePanel.Position.AutoHorizontal, -1, 0)]
    [InlineData(-450, 0, AlignableMessagePanel.Position.AutoHorizontal, 1, 0)]
    public void TooltipStaysOnScreenWithItsPinAtTheTarget(float x, float y, AlignableMessagePanel.Position position, int right, int up)
    {
        var target = _stage.Page.Box("Target", At.Center(x, y, 100));
        var tooltip = Pull();

        tooltip.Show(target, "A message long enough to need a second line", position, Vector3.Zero, _stage.Page);
        _stage.App.Wait(0.3);

        // Demands that exactly one of the three pins is active.
        var pin = Assert.Single([tooltip.pinUp!, tooltip.pinSide!, tooltip.pinDown!], pin => pin.IsActiveSelf);
        // Rounding first turns an offset of less than half a pixel into 0, so Math.Sign does not
        // take it for a direction.
        var toPin = Vector2.Round(pin.ScreenPosition - target.ScreenPosition);
        Assert.Equal((right, up), (Math.Sign(toPin.X), Math.Sign(toPin.Y)));
        Assert.False(tooltip.panel.ScreenRect.Overlaps(target.ScreenRect));
        Assert.True(Screen.Bounds.Contains(tooltip.panel.ScreenRect.Min) && Screen.Bounds.Contains(tooltip.panel.ScreenRect.Max));
    }

    [Fact]
    public void ClicksOnTheTargetOpenAndCloseItsTooltipInTurn()
    {
        var target = _stage.Page.BareButton("Target", At.Size(100));
        target.Clicked += () =>
            Pull().Show(target.Rect, "Hello", parent: _stage.Page, closeOption: AlignableMessagePanel.CloseOption.Time, displayTime: 5);

        // Odd clicks open and even clicks close, although the handler calls Show each time.
        foreach (var shown in (bool[])[true, false, true, false])
        {
            _stage.Click(target.Rect);
            _stage.App.Wait(0.3);
            Assert.Equal(shown, Sight.Texts().Contains("Hello"));
        }

        _stage.Click(target.Rect);
        // The display time of 5 seconds is bracketed: still there at 4.9, gone by 5.2.
        _stage.App.Wait(4.9);
        Assert.Contains("Hello", Sight.Texts());
        _stage.App.Wait(0.3);
        Assert.DoesNotContain("Hello", Sight.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HiddenTooltipDisarmsOnlyThePressThatItArmed(bool armedByAnother)
    {
        if (armedByAnother)
        {
            // Arms the input before the tooltip does. Hiding the tooltip must then leave it armed,
            // whereas a press armed by the tooltip alone must be switched off.
            InputHandler.instance.EnableInputDown(_ => { });
        }

        var tooltip = Pull();
        tooltip.Show(_stage.Page.Box("Target", At.Size(100)), "Hello", parent: _stage.Page);
        tooltip.Hide(false);

        Assert.True(tooltip.IsInThePool);
        Assert.Equal(armedByAnother, InputHandler.instance.enabledForInputDown);
    }

    private static AlignableMessagePanel Pull() => PoolFactory.instance.GetObject<AlignableMessagePanel>(ObjectType.AlignableMessagePanel);
}
