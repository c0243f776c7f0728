/*
 * Holds the player's details that UserMetaDataWrapper fills anew for each envelope. Members it
 * doesn't set keep their defaults, so a levelAt of 0 means "not filled" and not a level.
 */
namespace _GameCore.Scripts;

/// <summary>The player's part of an envelope: the backend's whole vocabulary, of which this game fills a part.</summary>
public sealed class UserMetaData
{
    public int levelAt;
    public string? levelId;
    public long levelUpdateDate;
    public int grandModeLevel;
    public int gameMode;
    public string? balanceVersion;
    public string? platform;
    public string? device;
    public string? manufacturer;
    public string? os_version;
    public int currentFps;
    /// <summary>
    /// Unix seconds, taken from the first session's time.
    /// </summary>
    public long installedAt;
    public string? countryCode;
    public float totalPayment;
    public int winStreakCount;
    public int winStreakGroup;
    public int totalAttemptAtCurrentLevel;
    public int totalValidAttemptAtCurrentLevel;
    public int sessionCount;
    public int totalSessionTime;
    public string[]? activeEvents;
    public string[]? availableEvents;
    public bool notificationState;
    /// <summary>
    /// Typed as object, like the attribution members below, because it takes whatever
    /// CustomProperties.GetProperty returns.
    /// </summary>
    public object? testRoutingValue;
    public object? splitTestName;
    public object? network;
    public object? adgroup;
    public object? AttributionCampaign;
    public object? AttributionCampaignCode;
    public object? creative;
    public object? attributionId;
    public int eloRank;
    public float difficultyEloScore;
    public float winCountEloScore;
    public float playTimeEloScore;
    /// <summary>
    /// Unix seconds, or 0 when no date has been stored.
    /// </summary>
    public long remoteConfigUpdateDate;
}
