/*
 * Tracks whether a menu page is on screen and whether its slide has ended. SectionsController
 * initializes the page and raises the two events it listens to, and culling reports arrive through
 * OnRectCullingChanged, where the derived page decides what to build. The selection methods pass
 * straight to the page's tab.
 */
namespace _GameCore.Modules.Menu;

/// <summary>One full-screen page of the menu.</summary>
public abstract class Section : Component
{
    public required SectionButton sectionButton { get; init; }

    public required RectNode sectionPanel { get; init; }

    public required SectionsController sectionsController { get; init; }

    public Node? parentPanel { get; init; }

    public bool InitializeIfOnlyVisible { get; init; }

    public bool IsVisible { get; protected set; }

    /// <summary>It is the current section, and its slide has ended.</summary>
    public bool IsSectionFullyVisible { get; protected set; }

    /// <summary>It only passes across the screen on the way to another section.</summary>
    public bool IgnoreRectCullingChecker => sectionsController.MuteOtherRectCullingCheckers && sectionsController.CurrentSection != Type;

    public abstract MenuSectionType Type { get; }

    /// <summary>
    /// Runs for each section while the menu is set up, visible or not, so costly content is better
    /// left to OnRectCullingChanged.
    /// </summary>
    public abstract void Initialize();

    public abstract void OnRectCullingChanged(bool visible);

    public void Select(RectNode background) => sectionButton.Select(background);

    public void Deselect() => sectionButton.Deselect();

    public Task SelectAsync(RectNode background) => sectionButton.SelectAsync(background);

    public Task DeselectAsync() => sectionButton.DeselectAsync();

    public void SetActiveParentPanel(bool active) => parentPanel?.SetActive(active);

    /// <summary>
    /// Listening lasts from creation to destruction, so a page that is inactive for a while still
    /// hears of changes.
    /// </summary>
    protected override void OnCreate() => RegisterListeners();

    protected override void OnDestroy() => RemoveListeners();

    protected virtual void OnSectionChanged(MenuSectionType from, MenuSectionType to)
    {
        // Cleared as the slide away begins, before the page has left the screen.
        if (to != Type)
        {
            IsSectionFullyVisible = false;
        }
    }

    protected virtual void OnSectionChangeAnimationFinished(MenuSectionType type)
    {
        // The event reaches all sections, and only the one that was arrived at goes on.
        if (type != Type)
        {
            return;
        }

        IsSectionFullyVisible = true;
        // Makes up for a report that was ignored. If a slide from Settings to Store is turned back
        // to Home while Home is already on screen, no new report need come, and Home would stay
        // without its map.
        if (!IsVisible)
        {
            OnRectCullingChanged(true);
        }
    }

    protected virtual void RegisterListeners()
    {
        sectionsController.OnSectionChanged += OnSectionChanged;
        sectionsController.OnSectionChangeAnimationFinished += OnSectionChangeAnimationFinished;
    }

    protected virtual void RemoveListeners()
    {
        sectionsController.OnSectionChanged -= OnSectionChanged;
        sectionsController.OnSectionChangeAnimationFinished -= OnSectionChangeAnimationFinished;
    }
}
