namespace VelmoraSDK;

/// <summary>The three ad units of one format, from the highest price floor to the lowest.</summary>
internal readonly record struct AdTiers(string High, string Mid, string Normal)
{
    public List<string> All => [High, Mid, Normal];

    /// <summary>The dearest unit that has an ad, or else the normal one.</summary>
    public (string Unit, string Tier) Best(Func<string, bool> hasAd) =>
        hasAd(High) ? (High, "high") : hasAd(Mid) ? (Mid, "mid") : (Normal, "normal");
}
