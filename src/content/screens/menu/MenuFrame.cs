namespace Pebblemoor.Content;

/// <summary>What the menu's pages share: the backdrop, the strip that they slide on, the indicators and the tab bar.</summary>
public sealed class MenuFrame
{
    public const float HeaderHeight = 200;

    private readonly RectNode _strip;

    public MenuFrame(SceneInterface ui)
    {
        Ui = ui;
        var screen = ui.ScreenLayer;
        var backdrop = screen.Box("Backdrop", At.Fill());
        _strip = screen.Box("Sections", At.Fill());
        backdrop.Add(new TownView(_strip));
        Wallpaper.AddTo(backdrop, _strip);

        var lives = screen.LifeIndicator(At.TopLeft(200, -HeaderHeight / 2, Indicators.Width, Indicators.Height));
        var coins = screen.CoinIndicator(At.TopRight(-190, -HeaderHeight / 2, Indicators.Width, Indicators.Height));
        Tabs = new TabBar(screen);
        Sections = screen.Add(new SectionsController { menuPanelsContent = _strip, selectedMenuButtonBackgroundImage = Tabs.Highlight });
        screen.RewardTargets(coins.AsTarget(), lives.AsTarget());
    }

    public SceneInterface Ui { get; }

    public TabBar Tabs { get; }

    public SectionsController Sections { get; }

    /// <summary>A page as large as the view. Its title stands between the indicators.</summary>
    public RectNode Page(string name, string? title = null)
    {
        var page = _strip.Box(name, At.Fill());
        page.Add(new SlidingPage());
        if (title is not null)
        {
            page.Heading(title, 80, At.Top(0, -HeaderHeight / 2 + 4, 400, 120), Tone.Navy);
        }

        return page;
    }

    /// <summary>Gives the next section from the left its tab's clicks and its page's visibility reports.</summary>
    public void Add(Section section)
    {
        Sections.menuSections.Add(section);
        section.sectionPanel.Add(new RectCullingChecker { viewCamera = Ui.Camera, onCullingChanged = section.OnRectCullingChanged });
        section.sectionButton.button.Clicked += section.sectionButton.ChangeSection;
        if (section.Type == Sections.CurrentSection)
        {
            section.Select(Tabs.Highlight);
        }
        else
        {
            section.Deselect();
        }
    }
}
