namespace _GameCore.Scripts;

/// <summary>Notices the first start after an update, and remembers its date.</summary>
public static class VersionChecker
{
    private const string VersionKey = "LastReceivedAppVersion";
    private const string UpdateDateKey = "LastUpdateDate";

    private static DateTime? lastUpdateDate;

    /// <summary>True for the whole first run after the version changed; an installation is no update.</summary>
    public static bool newlyUpdated { get; private set; }

    public static DateTime LastUpdateDate => lastUpdateDate ??= VNPlayerPrefs.GetDateTime(UpdateDateKey, null) ?? Time.UtcNow;

    public static void CheckAppVersion()
    {
        var ranBefore = VNPlayerPrefs.HasKey(VersionKey);
        if (ranBefore && VNPlayerPrefs.GetString(VersionKey, "") == App.Version)
        {
            return;
        }

        newlyUpdated = ranBefore;
        VNPlayerPrefs.SetString(VersionKey, App.Version);
        VNPlayerPrefs.SetDateTime(UpdateDateKey, Time.UtcNow);
    }
}
