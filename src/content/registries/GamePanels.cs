/*
 * Gathers the build methods of the game's panels into the registry that GameAssets packs. A new
 * panel needs a line in All, or the registry does not know it.
 */
namespace Pebblemoor.Content;

/// <summary>The template of every panel. Each builds its panel on a detached <see cref="Kit.Page"/>.</summary>
public static class GamePanels
{
    public static SO_PanelInitializer Registry() => new() { panelInfos = All };

    /// <summary>
    /// Passes the build methods themselves, not finished panels. The list is made anew on each
    /// read, so Registry gets its own copy.
    /// </summary>
    private static IReadOnlyList<PanelInfo> All =>
    [
        PanelInfo.Of(PrivacyPopup.Build),
        PanelInfo.Of(RateUsPopup.Build),
        PanelInfo.Of(PauseScreen.Build),
        PanelInfo.Of(QuitScreen.Build),
        PanelInfo.Of(RetryScreen.Build),
        PanelInfo.Of(WinScreen.Build),
        PanelInfo.Of(NoAdsScreen.Build),
        PanelInfo.Of(RankIntroScreen.Build),
        PanelInfo.Of(FeatureScreen.Build),
        PanelInfo.Of(BoosterScreens.NewBooster),
        PanelInfo.Of(BoosterScreens.Exchange),
        PanelInfo.Of(StoreScreen.Build),
        PanelInfo.Of(PurchasePanels.Success),
        PanelInfo.Of(PurchasePanels.Failure),
        PanelInfo.Of(PurchasePanels.AdsRemoved),
        PanelInfo.Of(OfferScreen.Build),
        PanelInfo.Of(ExtraLifeScreen.Build),
    ];
}
