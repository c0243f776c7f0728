namespace _GameCore.Scripts;

/// <summary>Hands the next press or release anywhere on the screen, once, to whoever asked for it.</summary>
public sealed class InputHandler : Singleton<InputHandler>
{
    private Request? _down;
    private Request? _up;
    private bool keepLastTouchedButton;

    public bool enabledForInputDown => _down is not null;

    public bool enabledForInputUp => _up is not null;

    public void EnableInputDown(Action<Vector3>? inputAction, bool autoDisable = true, bool keepLastTouchedButton = false) =>
        Arm(ref _down, "down", inputAction, autoDisable, keepLastTouchedButton);

    public void EnableInputUp(Action<Vector3>? inputAction, bool autoDisable = true, bool keepLastTouchedButton = false) =>
        Arm(ref _up, "up", inputAction, autoDisable, keepLastTouchedButton);

    /// <summary>Stops waiting for a press. The callback runs only if one was delivered.</summary>
    public void DisableInputDown(Action? callback = null) => Disarm(ref _down, callback);

    /// <summary>Stops waiting for a release. The callback runs only if one was delivered.</summary>
    public void DisableInputUp(Action? callback = null) => Disarm(ref _up, callback);

    protected override void OnUpdate()
    {
        var position = new Vector3(Input.Position, 0);
        if (_down is { IsTaken: false } press && Input.WasPressed)
        {
            // Disarmed first, so that the receiver can ask for the next press.
            press.IsTaken = true;
            if (press.AutoDisable)
            {
                DisableInputDown();
            }

            press.Receiver.Raise(position);
        }
        else if (!keepLastTouchedButton)
        {
            GameUIEventSystem.SetLastTouchedButton(null);
        }

        if (_up is { IsTaken: false } release && Input.WasReleased)
        {
            release.IsTaken = true;
            release.Receiver.Raise(position);
            if (_up is { AutoDisable: true })
            {
                DisableInputUp();
            }
        }
    }

    private void Arm(ref Request? request, string kind, Action<Vector3>? receiver, bool autoDisable, bool keepButton)
    {
        if (request is not null)
        {
            Log.Warning($"InputHandler has already been enabled for input {kind}. You are trying to enable it again.");
        }
        else if (receiver is not null)
        {
            request = new Request(receiver, autoDisable);
            keepLastTouchedButton = keepButton;
            Enabled = true;
        }
    }

    private void Disarm(ref Request? request, Action? callback)
    {
        if (request is { IsTaken: true })
        {
            callback.Raise();
        }

        request = null;
        keepLastTouchedButton = false;
        Enabled = enabledForInputDown || enabledForInputUp;
    }

    private sealed record Request(Action<Vector3> Receiver, bool AutoDisable)
    {
        public bool IsTaken { get; set; }
    }
}
