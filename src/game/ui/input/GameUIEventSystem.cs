namespace _GameCore.Scripts;

/// <summary>The interface's input gate, and the memory of the one button that is held down.</summary>
public sealed class GameUIEventSystem : Component
{
    private static CustomButton? lastTouchedButton;

    public static bool IsActive { get; private set; }

    public static CustomButton? LastTouchedButton => lastTouchedButton.OrNull();

    public static void SetLastTouchedButton(CustomButton? button) => lastTouchedButton = button;

    /// <summary>Lets go of the held button, so that it neither stays shrunk nor blocks the others.</summary>
    public static void ReleaseLastTouchedButton() => LastTouchedButton?.OnPointerUp();

    public void SetEventSystemState(bool isActive)
    {
        IsActive = isActive;
        Pointer.Enabled = isActive;
        if (!isActive)
        {
            lastTouchedButton = null;
        }
    }

    protected override void OnEnable() => CommonSignal.SetInputState += SetEventSystemState;

    protected override void OnDisable() => CommonSignal.SetInputState -= SetEventSystemState;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            lastTouchedButton = null;
        }
    }
}
