/*
 * Counts interstitials as they open and close, and logs each event with its eCPM. The displayed
 * total also serves as the clock for the no-ads offer, which is paced by ads seen and not by time.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>The interstitials shown so far.</summary>
public sealed class InterstitialAdsHistory
{
    public DateTime lastShownDate;
    public string? lastShownAppVersion;
    public int lastShownLevel;
    public int totalDisplayedAdCount;
    public int totalCompletedAdCount;
    public int lastDisplayedAdCountAtForceNoAdsPanelSeen;

    public void AddInterstitialAdRecord(InterstitialAdRecordType recordType, AdInfo? adInfo)
    {
        // Both events write these, so once an ad has closed, the date is that of its closing.
        lastShownDate = Time.UtcNow;
        lastShownAppVersion = App.Version;
        lastShownLevel = LevelSystem.instance.LevelIndex;
        var ecpm = adInfo?.Ecpm ?? 0;
        if (recordType == InterstitialAdRecordType.InterstitialAdDisplayed)
        {
            totalDisplayedAdCount++;
            EventLogger.instance.LogInterstitialAdImpression(ecpm);
        }
        else
        {
            totalCompletedAdCount++;
            EventLogger.instance.LogInterstitialAdCompleted(ecpm);
        }
    }

    public void SetLastShownCountForNoAdsPanelSeen()
    {
        // Marks the current total, so that later displays can be counted from here. This method
        // saves the history itself, while adding a record does not.
        lastDisplayedAdCountAtForceNoAdsPanelSeen = totalDisplayedAdCount;
        AdManager.instance.SaveAdsHistory();
    }
}
