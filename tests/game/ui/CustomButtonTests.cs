/*
 * Checks when a press on a button counts as a click, using a counter subscribed in the
 * constructor. A click needs press and release with the button enabled, no other button held and
 * the input gate open. GameUIEventSystem keeps the held button in static state.
 */
namespace Pebblemoor.Tests;

public sealed class CustomButtonTests : IDisposable
{
    private readonly InterfaceStage _stage = new();
    private readonly CustomButton _button;
    private int _clicks;

    public CustomButtonTests()
    {
        _button = _stage.Page.Button("Go", "Go", Tone.Green, At.Size(400, 160));
        _button.Clicked += () => _clicks++;
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void PressSqueezesAndReleaseClicks()
    {
        _stage.Press(_button.Rect);
        Assert.Equal((0.9409f, 0), (_button.Body.LocalScale.X, _clicks));

        _stage.App.Release();
        Assert.Equal((1, 1), (_button.Body.LocalScale.X, _clicks));
    }

    [Fact]
    public void HeldButtonBlocksTheOthersUntilItIsHidden()
    {
        var held = _stage.Page.BareButton("Held", At.Top(0, -200, 200));
        // Marks the other button as held without a real press. Hiding it is enough to free the
        // rest; no release is sent.
        GameUIEventSystem.SetLastTouchedButton(held);
        _stage.Click(_button.Rect);
        Assert.Equal(0, _clicks);

        held.Node.SetActive(false);
        _stage.Click(_button.Rect);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ButtonDisabledUnderTheFingerTurnsGreyLetsGoAndDoesNotClick()
    {
        _stage.Press(_button.Rect);
        // Falls between press and release, so the button must undo its squeeze and give up its
        // hold itself, or it would go on blocking others.
        _button.Interactable = false;
        _stage.App.Release();

        Assert.Equal((1, 0), (_button.Body.LocalScale.X, _clicks));
        Assert.Same(Surfaces.Button(Tone.Grey), _button.Key.ShownSprite);
        Assert.Null(GameUIEventSystem.LastTouchedButton);

        _button.Interactable = true;
        Assert.Same(Surfaces.Button(Tone.Green), _button.Key.ShownSprite);
    }

    [Fact]
    public void ClosedGateTakesNoClicks()
    {
        CommonSignal.SetInputState.Raise(false);
        _stage.Click(_button.Rect);
        Assert.Equal(0, _clicks);

        CommonSignal.SetInputState.Raise(true);
        _stage.Click(_button.Rect);
        // A total of 1 also shows that the click made while the gate was shut was dropped, not
        // saved up.
        Assert.Equal(1, _clicks);
    }
}
