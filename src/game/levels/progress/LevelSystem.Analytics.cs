/*
 * Reports the current level to analytics and crash reports, at start and after each win, and skips
 * both until analytics is ready.
 */
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

public sealed partial class LevelSystem
{
    public void LogUserProperties()
    {
        if (!VelmoraCore.IsAnalyticsServiceReady)
        {
            return;
        }

        // This is the number of levels won, so a player on Level 5 is reported as 4.
        var index = LevelIds.FromNumber(LevelIndex);
        DeviceServices.Analytics.SetUserProperty("level_a", index);
        DeviceServices.Analytics.SetUserProperty("level_b", index);
        DeviceServices.Analytics.SetUserProperty("original_level_a", LevelID);
        DeviceServices.Analytics.SetUserProperty("original_level_b", LevelID);
        DeviceServices.Analytics.SetUserProperty("user_id", VelmoraCore.Instance?.userId);
        DeviceServices.CrashReports.SetCustomKey("Level", index);
        DeviceServices.CrashReports.SetCustomKey("OriginalLevel", LevelID);
    }
}
