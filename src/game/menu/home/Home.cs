/*
 * Prepares the home page in two stages. The buttons are set up once by Initialize, while the map
 * is built only when the page comes into view through OnRectCullingChanged. Section calls that
 * method too, when a slide ends here and the page is not yet marked visible.
 */
namespace _GameCore.Modules.Menu;

/// <summary>The menu's middle page: the map of coming levels, the play button, and the side buttons of other features.</summary>
public sealed partial class Home : Section
{
    public required PlayButton playButton { get; init; }

    public required SagaMapScrollRect sagaMap { get; init; }

    public override MenuSectionType Type => MenuSectionType.Home;

    public override void Initialize()
    {
        InitializePlayButton();
        InitializeOtherButtons();
    }

    public void InitializePlayButton() => playButton.Initialize();

    public void InitializeOtherButtons() => CheckNoAdsButton();

    public override void OnRectCullingChanged(bool visible)
    {
        if (!visible)
        {
            IsVisible = IsSectionFullyVisible = false;
            SetActiveSagaMap(false);
        }
        else if (!IgnoreRectCullingChecker)
        {
            // Left false while the page is only passed by, which lets Section ask again when a
            // slide ends here.
            IsVisible = true;
            InitializeSagaMap();
        }
    }

    public void InitializeSagaMap()
    {
        SetActiveSagaMap(true);
        sagaMap.Initialize();
    }

    public void SetActiveSagaMap(bool active) => sagaMap.Node.SetActive(active);

    public void CheckNoAdsButton()
    {
        // The button is taken from the pool only while the product can be bought.
        if (AdManager.instance.NoAdsProductCanBePurchased)
        {
            ShowMenuButton(PoolFactory.instance.GetObject<NoAdsButton>(ObjectType.NoAdsButton));
        }
    }
}
