/*
 * Records each banner showing and logs an impression when the level, the try or the creative
 * differs from the showing just before. The fields thus serve both as stored statistics and as the
 * key for that comparison.
 */
namespace _GameCore.Scripts;

/// <summary>The banners shown so far.</summary>
public sealed class BannerAdsHistory
{
    public DateTime lastShownDate;
    public int lastShownLevel;
    public int levelTryCount;
    public int totalDisplayedAdCount;
    public int totalDisplayedAdCountInLevel;
    public BannerPosition lastShownAdPosition;
    public string? lastShownCreativeID;

    /// <summary>Every showing counts, but the same banner is reported only once in a try.</summary>
    public void AddBannerAdRecord(string? creativeID)
    {
        var shown = (LevelSystem.instance.LevelIndex, LevelSystem.instance.LevelTryCount, creativeID);
        var isNewImpression = shown != (lastShownLevel, levelTryCount, lastShownCreativeID);
        // Must run before the fields are overwritten below, since it compares with the previous
        // level. Showings in levels 3, 3 and 4 give 1, 2 and 1.
        totalDisplayedAdCountInLevel = shown.LevelIndex == lastShownLevel ? totalDisplayedAdCountInLevel + 1 : 1;
        totalDisplayedAdCount++;
        (lastShownLevel, levelTryCount, lastShownCreativeID) = shown;
        lastShownDate = Time.UtcNow;
        lastShownAdPosition = AdManager.instance.BannerAdPosition;
        if (isNewImpression)
        {
            EventLogger.instance.LogBannerAdImpression();
        }
    }
}
