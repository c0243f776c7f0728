namespace _GameCore.Scripts;

public partial class AlignableMessagePanel
{
    // The input handler serves one caller at a time, and a request that someone else made must be left alone.
    private bool _waitsForPress;
    private bool _waitsForRelease;

    /// <summary>Whatever the option, the next press anywhere closes the bubble.</summary>
    public virtual void SetCloseOption(RectNode targetTransform, CloseOption closeOption)
    {
        if (InputHandler.instance is { enabledForInputDown: false } input)
        {
            _waitsForPress = true;
            input.EnableInputDown(_ => CloseOnPress());
        }
    }

    public void DisableInputHandlers()
    {
        StopWaitingForPress();
        if (_waitsForRelease)
        {
            _waitsForRelease = false;
            InputHandler.instance?.DisableInputUp();
        }
    }

    /// <summary>The target is remembered until the release, so that a click on it does not open the bubble straight again.</summary>
    private void CloseOnPress()
    {
        var target = cachedTransform;
        _waitsForPress = false;
        Hide(false);
        if (InputHandler.instance is not { enabledForInputUp: false } input)
        {
            cachedTransform = null;
            return;
        }

        _waitsForRelease = true;
        input.EnableInputUp(_ =>
        {
            _waitsForRelease = false;
            cachedTransform = cachedTransform == target ? null : cachedTransform;
        });
    }

    private void StopWaitingForPress()
    {
        if (_waitsForPress)
        {
            _waitsForPress = false;
            cachedTransform = null;
            InputHandler.instance?.DisableInputDown();
        }
    }
}
