namespace _GameCore.Scripts;

/// <summary>An on/off toggle for one of the player's settings. Its knob rests on the right when on.</summary>
public abstract class SettingsButton : Component
{
    private const float OFFSET_X = 40f;
    private const float BackgroundSeconds = 0.1f;
    private const float KnobSeconds = 0.2f;
    private const float KnobOvershoot = 1.2f;

    private static readonly Vector2 BackgroundShareWhenOn = new(0.5f, 0.9f);

    // Measured only once: a toggle that is hidden in mid-flip has its knob somewhere between the two ends.
    private float? buttonCachedPosX;

    public required RectNode offBackground { get; init; }

    public required CustomButton button { get; init; }

    public required RectNode toggle { get; init; }

    /// <summary>The setting itself, not the component's own switch.</summary>
    public new abstract bool Enabled { get; set; }

    private Vector2 BackgroundSize => (button.Rect.Size - new Vector2(OFFSET_X, 0)) * (Enabled ? BackgroundShareWhenOn : Vector2.One);

    private Vector2 KnobPosition => toggle.AnchoredPosition with { X = (Enabled ? 1 : -1) * buttonCachedPosX.GetValueOrDefault() };

    public virtual void Switch()
    {
        Enabled = !Enabled;
        UpdateGraphicsAsync().Forget();
    }

    protected virtual void UpdateGraphics()
    {
        KillTweens();
        offBackground.SizeDelta = BackgroundSize;
        toggle.AnchoredPosition = KnobPosition;
    }

    protected virtual Task UpdateGraphicsAsync()
    {
        KillTweens();
        offBackground.TweenSizeDelta(BackgroundSize, BackgroundSeconds);
        return toggle.TweenAnchoredPosition(KnobPosition, KnobSeconds).WithEase(Ease.OutBack, KnobOvershoot).AsTask();
    }

    protected override void OnEnable()
    {
        button.RemoveAllListeners();
        button.Clicked += Switch;
        buttonCachedPosX ??= MathF.Abs(toggle.AnchoredPosition.X);
        UpdateGraphics();
    }

    private void KillTweens()
    {
        toggle.KillTweens();
        offBackground.KillTweens();
    }
}
