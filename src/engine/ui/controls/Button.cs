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

    public Sprite? DisabledSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Shows the current state again, after the sprites have changed.</summary>
    public void RefreshState()
    {
        if (IsActiveAndEnabled)
        {
            ShowState(!Interactable ? ButtonState.Disabled : IsPressed ? ButtonState.Pressed : ButtonState.Normal);
        }
    }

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

    protected virtual void ShowState(ButtonState state) => Face?.OverrideSprite = state switch
    {
        ButtonState.Disabled => DisabledSprite,
        ButtonState.Pressed => PressedSprite,
        _ => null,
    };

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        RefreshState();
    }
}
