/*
 * Holds the menu's current section and moves the strip of pages to it. The list of sections must
 * be filled before Initialize, which indexes them by type, places their panels and tabs, and sizes
 * the highlight. ChangeSection then starts a slide: tabs and listeners are told at once, and the
 * finish event follows when the strip arrives. Sections read CurrentSection and the mute flag to
 * tell whether they are the target or only passed by.
 */
namespace _GameCore.Modules.Menu;

/// <summary>Lays the menu's sections side by side on a strip, and slides from one to another.</summary>
public sealed class SectionsController : Component
{
    public const float SELECTED_BUTTON_WIDTH_OFFSET = 35;

    private const float SlideSeconds = 0.3f;
    private const float WidestPlainRatio = 0.57f;

    private readonly Dictionary<MenuSectionType, Section> sections = [];

    /// <summary>Raised with the previous and the new section as a slide begins.</summary>
    public Action<MenuSectionType, MenuSectionType>? OnSectionChanged;
    /// <summary>
    /// Raised with the section arrived at, also when it was already the current one.
    /// </summary>
    public Action<MenuSectionType>? OnSectionChangeAnimationFinished;

    public required RectNode menuPanelsContent { get; init; }

    public required RectNode selectedMenuButtonBackgroundImage { get; init; }

    /// <summary>From left to right.</summary>
    public List<Section> menuSections { get; } = [];

    public MenuSectionType CurrentSection { get; private set; } = MenuSectionType.Home;

    public float screenWidth { get; private set; } = 1152;

    /// <summary>Set during a slide, so that a section which only passes by doesn't build its content.</summary>
    public bool MuteOtherRectCullingCheckers { get; set; }

    public void Initialize()
    {
        // Add throws on a second section of the same type, and likewise if Initialize runs twice.
        menuSections.ForEach(section => sections.Add(section.Type, section));
        if (Extensions.ScreenRatio() > WidestPlainRatio)
        {
            screenWidth *= Extensions.ScreenRatio() / Extensions.DEFAULT_SCREEN_RATIO;
        }

        foreach (var (i, section) in menuSections.Index())
        {
            // The middle section stands at 0: three sections on a width of 1152 get -1152, 0 and
            // 1152. Slides are counted from Home, so Home has to be that middle one.
            section.sectionPanel.AnchoredPosition = new Vector2(screenWidth * (i - menuSections.Count / 2), 0);

            // The bar has a divider before, between and after its buttons.
            section.sectionButton.Node.SiblingIndex = 1 + 2 * i;
            section.Initialize();
            section.sectionButton.CheckNotificationObjectState();
        }

        ActivateNearPanels();
        // With tabs of 1000, 1500 and 1000 on a width of 1152, the highlight is 1152 * 1500 / 3500
        // + 35, about 529 wide.
        var share = GetButton(CurrentSection).PreferredWidth / menuSections.Sum(section => section.sectionButton.PreferredWidth);
        var highlight = selectedMenuButtonBackgroundImage;
        highlight.SizeDelta = highlight.SizeDelta with { X = screenWidth * share + SELECTED_BUTTON_WIDTH_OFFSET };
    }

    public void ChangeSection(MenuSectionType type)
    {
        // Set before the slide starts, so that no page on the way reports itself visible first. A
        // direct call of ChangeSectionAsync does not set it.
        MuteOtherRectCullingCheckers = true;
        ChangeSectionAsync(type).Forget();
    }

    /// <summary>The command queue is muted until the last of several overlapping changes has ended.</summary>
    public async Task ChangeSectionAsync(MenuSectionType type, float? customDuration = null)
    {
        var previous = CurrentSection;
        // Changed before anything else, because the listeners and ActivateNearPanels below read
        // it.
        CurrentSection = type;
        // Deselecting comes first: when the current section is chosen again, both calls reach the
        // same tab and the selection has to win.
        sections[previous].DeselectAsync().Forget();
        sections[type].SelectAsync(selectedMenuButtonBackgroundImage).Forget();
        if (previous != type)
        {
            CommandManager.Mute();
            OnSectionChanged.Raise(previous, type);
        }

        // The target's panel must be active before it slides into view.
        ActivateNearPanels();
        menuPanelsContent.KillTweens();
        var pagesLeftOfHome = GetSectionIndex(MenuSectionType.Home) - GetSectionIndex(type);
        // The strip moves against the direction of travel: a page to the right of Home gives -1
        // and pulls the strip left by one width.
        var end = menuPanelsContent.AnchoredPosition with { X = screenWidth * pagesLeftOfHome };
        await menuPanelsContent.TweenAnchoredPosition(end, customDuration ?? SlideSeconds).AsTask();
        // A later change has chosen another section, and the finish event is left to that one.
        if (CurrentSection != type)
        {
            return;
        }

        if (previous != type)
        {
            CommandManager.Unmute();
        }

        // Cleared before the event, so listeners already see the normal state.
        MuteOtherRectCullingCheckers = false;
        OnSectionChangeAnimationFinished.Raise(type);
    }

    /// <summary>
    /// Null if the type is not registered, as before Initialize, or if the section is not a T.
    /// </summary>
    public T? GetSection<T>(MenuSectionType type)
        where T : Section => sections.GetValueOrDefault(type) as T;

    /// <summary>
    /// Gives -1 for a type that is not in the list.
    /// </summary>
    public int GetSectionIndex(MenuSectionType type) => menuSections.FindIndex(section => section.Type == type);

    public MenuSectionType GetSectionType(int index) => menuSections[index].Type;

    public SectionButton GetButton(MenuSectionType type) => sections[type].sectionButton;

    private void ActivateNearPanels()
    {
        var current = GetSectionIndex(CurrentSection);
        foreach (var (i, section) in menuSections.Index())
        {
            // Only the current page and its direct neighbours stay active: with Store in front of
            // three pages, Settings is off.
            section.sectionPanel.SetActive(Math.Abs(i - current) <= 1);
        }
    }
}
