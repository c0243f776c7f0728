/*
 * Tags a visit with its starting point, which StoreHelper passes to the view and reads back, as
 * None while no view is current.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Where the player came from into the store.</summary>
public enum StoreVisitSource
{
    None = 0,
    BoosterExchangePanelMenu = 1,
    BoosterExchangePanelGamePlay = 2,
    CoinIndicatorMenu = 3,
    CoinIndicatorGamePlay = 4,
    LifeIndicatorMenu = 5,
    LifeIndicatorGamePlay = 6,
    ExtraLifePanelMenu = 7,
    ExtraLifePanelGamePlay = 8,
    EndGameOfferPanel = 9,
    MenuStoreButton = 10,
    RestorePurchase = 11,
    CoinIndicatorEndGameOfferPanel = 12,
}
