/*
 * Gives the button its enabled and disabled looks. ShowState reduces a button state to a yes or
 * no, where only Disabled means no, and CheckUI passes that on to the labels and toggle images.
 * Text colour and outline follow it only when their flags are set, while the toggle images need no
 * flag.
 */
namespace _GameCore.Scripts;

public sealed partial class CustomButton
{
    /// <summary>
    /// Both lists start empty and not null, so the loops below simply do nothing on a button
    /// without labels or toggles.
    /// </summary>
    public IReadOnlyList<Label> texts = [];
    public IReadOnlyList<ToggleImage> toggleImages = [];
    public bool changeTextColor;
    public Color normalTextColor = Color.White;
    public Color disabledTextColor = Color.White;
    public bool changeOutlineColor;
    public TextStyle normalTextMaterial = TextStyle.Plain;
    public TextStyle disabledTextMaterial = TextStyle.Plain;

    /// <summary>Keeps the look as it is, whether or not the button can be pressed.</summary>
    public bool ignoreStateTransition;

    public static void SetOutlineColor(TextStyle outlineMaterial, IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            label.Style = outlineMaterial;
        }
    }

    /// <summary>
    /// A direct call changes the look even when ignoreStateTransition is set, because only
    /// ShowState checks that flag.
    /// </summary>
    public void CheckUI(bool isInteractable)
    {
        if (changeTextColor)
        {
            SetTextColor(isInteractable);
        }

        // One flag governs both outline and gradient, so a disabled button's labels lose their
        // gradient along with the normal style.
        if (changeOutlineColor)
        {
            SetOutlineColor(isInteractable);
            SetVertexGradientState(isInteractable);
        }

        SetToggleImages(isInteractable);
    }

    public void SetTextColor(bool isInteractable)
    {
        foreach (var label in texts)
        {
            label.Color = isInteractable ? normalTextColor : disabledTextColor;
        }
    }

    public void SetOutlineColor(bool isInteractable) => SetOutlineColor(isInteractable ? normalTextMaterial : disabledTextMaterial, texts);

    public void SetVertexGradientState(bool isEnabled)
    {
        foreach (var label in texts)
        {
            label.ShowsGradient = isEnabled;
        }
    }

    public void SetToggleImages(bool isInteractable)
    {
        foreach (var toggle in toggleImages)
        {
            toggle.Set(isInteractable);
        }
    }

    protected override void ShowState(ButtonState state)
    {
        // Skips the base class's look as well, not just the labels and toggles.
        if (!ignoreStateTransition)
        {
            base.ShowState(state);
            CheckUI(state != ButtonState.Disabled);
        }
    }
}
