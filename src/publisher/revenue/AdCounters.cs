/*
 * Keeps lifetime impression counts per ad format and the total time played in the preferences.
 * BriskoEventUtils reads both as condition variables.
 */
using Pebblemoor.Services;

namespace VelmoraSDK;

/// <summary>Counts ads and minutes of play, which the conditions of dynamic events can ask about.</summary>
internal static class AdCounters
{
    private const string MinutesKey = "BK_Time_Spent";

    private static double _savedAt;

    /// <summary>
    /// Adds the time since the last save to the stored minutes: 12 stored, saved at second 60 and
    /// read at second 150, gives 13.5.
    /// </summary>
    public static double MinutesSpent =>
        Preferences.GetFloat(MinutesKey) + (Time.RealtimeSinceStartup - _savedAt) / TimeSpan.SecondsPerMinute;

    public static int Impressions(AdFormat format) => Preferences.GetInt(KeyOf(format));

    public static void CountImpression(AdFormat format)
    {
        Preferences.SetInt(KeyOf(format), Impressions(format) + 1);
        if (format != AdFormat.Banner)
        {
            MetaDataUtils.GetInstance().IncrementByOne(
                format == AdFormat.Rewarded ? MetaDataUtils.SessionRewardedCountKey : MetaDataUtils.SessionInterstitialCountKey);
        }
    }

    public static void SaveTimeSpent()
    {
        // The total must be stored before _savedAt moves, or the unsaved time would be lost.
        Preferences.SetFloat(MinutesKey, (float)MinutesSpent);
        _savedAt = Time.RealtimeSinceStartup;
    }

    /// <summary>
    /// The enum name is part of the stored key, so renaming a format would start its count again
    /// from zero.
    /// </summary>
    private static string KeyOf(AdFormat format) => $"BK_{format}_Count";
}
