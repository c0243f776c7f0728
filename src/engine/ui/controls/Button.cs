namespace Pebblemoor.Engine;

public enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>A rectangle that can be clicked.</summary>
public class Button : Component, IPressHandler
{
    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether a click would count now, also by the groups above it.</summary>
    public bool AcceptsClicks => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    /// <summary>The image that shows <see cref="DisabledSprite"/> while the button is not interactable.</summary>
    public Image? Face { get; set; }

    public Sprite? NormalSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerDown() => SetPressed(true);

    public virtual void OnPointerUp() => SetPressed(false);

    public virtual void OnPointerClick()
    {
        if (AcceptsClicks)
        {
            Clicked.Raise();
        }
    }

    protected override void OnEnable() => SetPressed(false);

    protected virtual void ShowState(ButtonState state)
    {
        if (Face is not null && (DisabledSprite ?? PressedSprite) is not null)
        {
            if (Face.Sprite != DisabledSprite && Face.Sprite != PressedSprite)
            {
                NormalSprite = Face.Sprite;
            }

            Face.Sprite = (state == ButtonState.Disabled ? DisabledSprite : state == ButtonState.Pressed ? PressedSprite : null) ?? NormalSprite;
        }
    }

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        RefreshState();
    }

    private void RefreshState()
    {
        if (IsActiveAndEnabled)
        {
            ShowState(!Interactable ? ButtonState.Disabled : IsPressed ? ButtonState.Pressed : ButtonState.Normal);
        }
    }
}
