namespace _GameCore.Scripts;

/// <summary>Every button of the game: one at a time, with a squeeze, a click sound and a disabled look.</summary>
public sealed partial class CustomButton : Button
{
    private const float PressedScale = 0.9409f;
    private const float EffectSeconds = 0.1f;

    private Vector2? cachedPivotPosition;
    private Vector2? firstScale;

    public RectNode? scaleGraphic;
    public bool customSound;
    public SoundEffectType sound;
    public bool disableClickPunch;

    /// <summary>Squeezes toward the middle even when the pivot lies elsewhere.</summary>
    public bool dynamicPivotPos;

    public RectNode ScaleGraphic => scaleGraphic ?? Rect;

    private bool Punches => Interactable && !disableClickPunch;

    public override void OnPointerDown()
    {
        if (!PassGate())
        {
            return;
        }

        if (Interactable)
        {
            GameUIEventSystem.SetLastTouchedButton(this);
        }

        if (Punches)
        {
            ClickEffect(true).Forget();
        }

        base.OnPointerDown();
    }

    public override void OnPointerUp()
    {
        // A button that was switched off while it was held must not stay squeezed.
        if (Punches || (!disableClickPunch && GameUIEventSystem.LastTouchedButton == this))
        {
            ClickEffect(false).Forget();
        }

        base.OnPointerUp();
        if (GameUIEventSystem.LastTouchedButton == this)
        {
            GameUIEventSystem.SetLastTouchedButton(null);
        }
    }

    public override void OnPointerClick()
    {
        if (!PassGate())
        {
            return;
        }

        if (Interactable)
        {
            HapticManager.instance?.PlayHaptic(HapticType.CustomButtonClick);
            AudioSystem.instance?.PlaySoundEffectOneShot(customSound ? sound : SoundEffectType.DefaultClickSound);
        }

        base.OnPointerClick();
    }

    public async Task ClickEffect(bool onMouseDown)
    {
        if (dynamicPivotPos)
        {
            cachedPivotPosition ??= ScaleGraphic.Pivot;
            if (onMouseDown)
            {
                ScaleGraphic.SetPivot(Anchor.Center);
            }
        }

        ScaleGraphic.LocalScale = new Vector3((firstScale ?? Vector2.One) * (onMouseDown ? PressedScale : 1), 0);
        await Wait.Seconds(EffectSeconds, DestroyToken);
        if (!onMouseDown && cachedPivotPosition is { } pivot)
        {
            ScaleGraphic.SetPivot(pivot);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetFirstScale();
    }

    /// <summary>False while another button that is still shown is held, or when the touch is not a single one.</summary>
    private static bool PassGate()
    {
        if (GameUIEventSystem.LastTouchedButton is { Node.IsActiveInHierarchy: true })
        {
            return false;
        }

        GameUIEventSystem.SetLastTouchedButton(null);
        return Input.TouchCount == 1;
    }

    // A button that is first shown while it pops in has no scale yet.
    private void SetFirstScale()
    {
        var scale = ScaleGraphic.LocalScale.XY;
        firstScale ??= scale.LengthSquared() < 1e-10f ? Vector2.One : scale;
    }
}
