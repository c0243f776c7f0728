namespace _GameCore.Scripts;

/// <summary>The coins that a won level pays, by rank.</summary>
public sealed class RemoteParameters
{
    private const int DefaultCoins = 40;

    public int normalLevelCoinPrizeAmount = DefaultCoins;
    public int hardLevelCoinPrizeAmount = DefaultCoins;
    public int veryHardLevelCoinPrizeAmount = DefaultCoins;
}
