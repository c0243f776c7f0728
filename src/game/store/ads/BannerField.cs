/*
 * Resizes its rect on start and whenever the game status contains Starting, and publishes the
 * outcome in AdManager.BannerFieldReserved, which it clears again when disabled.
 */
namespace _GameCore.Scripts;

/// <summary>Makes room for a banner by shortening its own rect, in levels where the configuration allows one.</summary>
public sealed class BannerField : Component
{
    protected override void OnEnable() => GameplaySignal.OnGameStatusChanged += OnGameStatusChanged;

    protected override void OnStart() => Reserve();

    protected override void OnDisable()
    {
        GameplaySignal.OnGameStatusChanged -= OnGameStatusChanged;
        AdManager.instance?.BannerFieldReserved = false;
    }

    private void OnGameStatusChanged(GameStatus status)
    {
        if (status.Contains(GameStatus.Starting))
        {
            Reserve();
        }
    }

    private void Reserve()
    {
        var ads = AdManager.instance;
        ads.BannerFieldReserved = ads.IsBannerAdFieldCanBeReserved(ads.BannerAdPosition) && ads.TimeIsReadyToShowBannerAd;
        var height = ads.BannerFieldReserved ? ads.BannerHeightInPixel : 0;
        Rect.SizeDelta = new Vector2(0, -height);
        // The offset is half the height, away from the banner. A top banner of 100 pixels gives a
        // size delta of -100 and an offset of -50, so a stretched rect with a centred pivot gives
        // way on the banner's side alone.
        Rect.AnchoredPosition = new Vector2(0, ads.BannerAdPosition == BannerPosition.Top ? -height / 2 : height / 2);
    }
}
