namespace _Project.Scripts;

/// <summary>A bar along one edge of the board, dressed in the theme of the current level.</summary>
public abstract class Bar : Component, IGameThemeStylizedComponentInitializer
{
    public required RectNode Parent;

    /// <summary>The space that is kept free for a banner ad.</summary>
    public RectNode? bannerAdReferenceObject;

    public List<StylizedComponent> StylizedComponents { get; set; } = [];

    public GameTheme? CachedGameTheme { get; set; }

    public virtual void Initialize() => ((IStylizedComponentInitializer)this).InitializeStylizedComponents();

    /// <summary>Neither bar moves for a banner.</summary>
    public virtual void AdjustAccordingToBannerAds(float bannerHeight)
    {
    }

    public void AdjustBannerReferenceObject(bool reserveBannerField, float bannerHeight)
    {
        if (reserveBannerField)
        {
            bannerAdReferenceObject?.SizeDelta = bannerAdReferenceObject.SizeDelta with { Y = bannerHeight };
        }
        else
        {
            bannerAdReferenceObject?.SetActive(false);
        }
    }

    protected override void OnEnable() => Initialize();
}
