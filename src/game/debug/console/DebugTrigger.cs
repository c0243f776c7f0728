namespace _GameCore.Scripts.DebugOptions;

/// <summary>Two corners of the screen that open the console: one by three quick taps, the other by being held.</summary>
public sealed class DebugTrigger : Component
{
    private const int TapsToOpen = 3;
    private const float LongestPauseSeconds = 0.6f;
    private const float HoldSeconds = 1.5f;

    public required Button tripleTapButton;
    public required Button tapAndHoldButton;

    /// <summary>The marks that show where the corners are. Their buttons work without them.</summary>
    public required IReadOnlyList<Node> marks;

    private int _taps;
    private double _lastTapAt;
    private float _heldSeconds;

    public event Action? Triggered;

    public void MakeInvisible()
    {
        foreach (var mark in marks)
        {
            mark.SetActive(false);
        }
    }

    protected override void OnStart() => tripleTapButton.Clicked += OnTap;

    protected override void OnUpdate()
    {
        _heldSeconds = tapAndHoldButton.IsPressed ? _heldSeconds + Time.UnscaledDeltaTime : 0;
        if (_heldSeconds >= HoldSeconds)
        {
            tapAndHoldButton.OnPointerUp();
            Triggered.Raise();
        }
    }

    private void OnTap()
    {
        _taps = Time.UnscaledNow - _lastTapAt <= LongestPauseSeconds ? _taps + 1 : 1;
        _lastTapAt = Time.UnscaledNow;
        if (_taps == TapsToOpen)
        {
            _taps = 0;
            Triggered.Raise();
        }
    }
}
