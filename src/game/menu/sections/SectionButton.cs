/*
 * Switches a tab between its resting and selected shape, either at once or with tweens. Both ways
 * begin with BeginChange, which stops running tweens and sets what must not wait for an animation.
 * SectionsController deselects the old tab and selects the new one, handing over the one highlight
 * that all tabs share. A derived tab supplies its section type and its reaction to changes.
 */
namespace _GameCore.Modules.Menu;

/// <summary>A tab of the menu's bottom bar. The selected one is wider, and lifts its icon to show its name.</summary>
public abstract class SectionButton(SectionButtonParts parts) : Component
{
    private const float RestingY = -102;
    private const float RestingWidth = 1000;
    /// <summary>
    /// Widths count only in proportion to each other: with three tabs the selected one takes 1500 /
    /// 3500 of the bar, about 43 percent.
    /// </summary>
    private const float SelectedWidth = 1500;
    private const float MoveSeconds = 0.2f;
    private const float FadeInSeconds = 0.3f;

    public SectionsController sectionsController { get; } = parts.Sections;

    /// <summary>Its preferred width is the tab's share of the bar.</summary>
    public LayoutElement layoutElement { get; } = parts.Share;

    public CustomButton button { get; } = parts.Button;

    public Label sectionText { get; } = parts.Caption;

    public RectNode sectionIcon { get; } = parts.Icon;

    public float sectionIconOriginalSize { get; init; } = 126;

    public float sectionIconSelectedSize { get; init; } = 146;

    public float upPosition { get; init; } = -54;

    public NotificationObject? notificationObject { get; } = parts.Badge;

    /// <summary>
    /// A tab without a preferred width counts as 0.
    /// </summary>
    public float PreferredWidth => layoutElement.PreferredWidth ?? 0;

    public abstract MenuSectionType Type { get; }

    public virtual void ChangeSection() => sectionsController.ChangeSection(Type);

    public abstract void CheckNotificationObjectState();

    /// <summary>
    /// The null text also clears the badge's count.
    /// </summary>
    public virtual void HideNotificationObjectOnSelect() => SetNotificationObjectState(false, NotificationObject.TemplateType.Red, null);

    public void SetNotificationObjectState(bool state, NotificationObject.TemplateType? templateType, string? innerText) =>
        notificationObject?.SetState(state, templateType, innerText);

    public void SetButtonEnabled(bool enable) => button.Enabled = enable;

    public Task SelectAsync(RectNode background)
    {
        BeginChange(isSelected: true);
        TweenShape(upPosition, sectionIconSelectedSize, SelectedWidth);

        // The tab is still growing and moving, so the highlight chases it instead of heading for a fixed point.
        var progress = 0f;
        // The returned task follows the fade of 0.3 seconds, which outlasts the shape's 0.2, so
        // the tab has its final place when the last step sets the highlight exactly on it.
        return sectionText.TweenAlpha(1, FadeInSeconds)
            .OnUpdate(() => Attract(background, progress += Time.DeltaTime / FadeInSeconds))
            .OnComplete(() => Attract(background, 1))
            .AsTask();
    }

    public Task DeselectAsync()
    {
        BeginChange(isSelected: false);
        TweenShape(RestingY, sectionIconOriginalSize, RestingWidth);
        // Brings the alpha back to 0, from where the next SelectAsync fades in.
        return sectionText.TweenAlpha(0, MoveSeconds).AsTask();
    }

    public void Select(RectNode background)
    {
        BeginChange(isSelected: true);
        SetShape(upPosition, sectionIconSelectedSize, SelectedWidth, textAlpha: 1);
        // Uses the tab's position at this moment; a layout pass that moves the tab later does not
        // take the highlight along.
        Attract(background, 1);
    }

    public void Deselect()
    {
        BeginChange(isSelected: false);
        SetShape(RestingY, sectionIconOriginalSize, RestingWidth, textAlpha: 0);
    }

    protected abstract void OnSectionChanged(MenuSectionType from, MenuSectionType to);

    /// <summary>
    /// A tab hears of section changes only while it is enabled.
    /// </summary>
    protected override void OnEnable() => sectionsController.OnSectionChanged += OnSectionChanged;

    protected override void OnDisable() => sectionsController.OnSectionChanged -= OnSectionChanged;

    private void BeginChange(bool isSelected)
    {
        sectionIcon.KillTweens();
        // This tween also moves the shared highlight. If it lived on after a quick change, the old
        // tab and the new one would pull the highlight in two directions.
        Tweens.Kill(sectionText);
        Tweens.Kill(layoutElement);
        // The selected tab can't be tapped again until another one is chosen.
        SetButtonEnabled(!isSelected);
        sectionText.Node.SetActive(isSelected);
        if (isSelected)
        {
            HideNotificationObjectOnSelect();
        }
    }

    private void TweenShape(float iconY, float iconSize, float width)
    {
        sectionIcon.TweenAnchoredPosition(new Vector2(0, iconY), MoveSeconds);
        sectionIcon.TweenSizeDelta(new Vector2(iconSize), MoveSeconds);
        // Bound to the layout element so that BeginChange can find and stop it there.
        Tweens.To(() => PreferredWidth, value => layoutElement.PreferredWidth = value, width, MoveSeconds).For(layoutElement);
    }

    private void SetShape(float iconY, float iconSize, float width, float textAlpha)
    {
        sectionIcon.AnchoredPosition = new Vector2(0, iconY);
        sectionIcon.SizeDelta = new Vector2(iconSize);
        layoutElement.PreferredWidth = width;
        sectionText.Alpha = textAlpha;
    }

    private void Attract(RectNode highlight, float share)
    {
        var from = highlight.LocalPosition;
        // Each step starts from where the highlight is now, so the shares compound: from 0 towards
        // a tab at 100, a share of 0.5 gives 50 and a following 0.75 gives 87.5. Only a share of 1
        // is sure to arrive. The height is kept.
        highlight.LocalPosition = Vector3.Lerp(from, new Vector3(Node.LocalPosition.X, from.Y, 0), MathEx.Clamp01(share));
    }
}
