/*
 * Checks how InputHandler is armed for a press or a release, and when it disarms itself. Receivers
 * write to _heard while the test simulates clicks, so the list shows who was called and how often.
 */
namespace Pebblemoor.Tests;

public sealed class InputHandlerTests : IDisposable
{
    private readonly TestApp _app = TestApp.Start();
    private readonly InputHandler _input = Scenes.Root.AddChild("Input").Add(new InputHandler { Enabled = false });
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheFirstReceiverGetsOnePressAndMayAskForTheNext()
    {
        _input.EnableInputDown(_ =>
        {
            _heard.Add("first");
            // Arming from inside the receiver works only if the handler has disarmed itself before
            // calling it.
            _input.EnableInputDown(_ => _heard.Add("next"));
        });
        // The handler is already armed at this point, so this receiver is ignored and not queued.
        _input.EnableInputDown(_ => _heard.Add("too late"));

        _app.Click(10, 10);
        _app.Click(10, 10);
        // The third click finds nothing armed, since "next" did not ask for another press.
        _app.Click(10, 10);

        Assert.Equal(["first", "next"], _heard);
        Assert.False(_input.Enabled);
    }

    [Fact]
    public void WithoutAutoDisableAReleaseComesOnceAndDisarmingConfirmsIt()
    {
        _input.EnableInputUp(_ => _heard.Add("release"), autoDisable: false);
        _app.Press(10, 10);
        Assert.Empty(_heard);

        _app.Release();
        // The release of this second click must not be heard, although the handler has not been
        // disarmed yet.
        _app.Click(10, 10);
        _input.DisableInputUp(() => _heard.Add("confirmed"));
        // Nothing is armed any more, so this callback must stay silent.
        _input.DisableInputUp(() => _heard.Add("again"));

        Assert.Equal(["release", "confirmed"], _heard);
    }
}
