namespace Pebblemoor.Content;

/// <summary>The template of every pooled kind, area by area.</summary>
public static class GamePools
{
    public static IReadOnlyList<PoolPreset> Presets =>
    [
        .. KitPools.Presets,
        NoAdsScreen.ButtonPreset,
        .. MenuAssets.Pools,
        QuitScreen.CostPreset,
        .. RewardPools.Presets,
        .. BoardAssets.Pools,
        .. BoosterTokens.Pools,
        .. StoreRows.Presets,
        .. OfferScreen.Presets,
    ];
}
