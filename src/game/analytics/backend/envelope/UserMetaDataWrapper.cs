/*
 * Collects device, session, attribution and install details into a fresh UserMetaData on each
 * call. MetaDataWrapper owns one instance and calls it once per envelope, so only the install time
 * is remembered between events; the rest is read again.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>Builds the player's part of an envelope.</summary>
public sealed class UserMetaDataWrapper
{
    /// <summary>
    /// Null until InstalledAt is first read, then kept for the life of this instance, so the
    /// preference is consulted once.
    /// </summary>
    private long? _installedAt;

    /// <summary>The first session's time in Unix seconds.</summary>
    public long InstalledAt => _installedAt ??= LoadFirstSessionTime().ToFixedUniversalTime().ToUnixTimeSeconds();

    public UserMetaData GetUserMetaData()
    {
        // Session figures fall back to 0 while no UserDataController or session exists, and an
        // empty country code becomes null, so an event can be built before the player's data is
        // there.
        var device = DeviceServices.Identity;
        var session = UserDataController.instance?.sessionData;
        return new UserMetaData
        {
            platform = device.Platform,
            device = device.Model,
            manufacturer = Extensions.GetManufacturer(),
            os_version = device.OperatingSystem,
            installedAt = InstalledAt,
            countryCode = LocalData.CountryCode is { Length: > 0 } code ? code : null,
            sessionCount = session?.sessionCount ?? 0,
            totalSessionTime = session?.CurrentTotalSessionTime ?? 0,
            testRoutingValue = CustomProperties.GetProperty("testRoutingValue"),
            splitTestName = CustomProperties.GetProperty("splitTestName"),
            network = CustomProperties.GetProperty("network"),
            adgroup = CustomProperties.GetProperty("adgroup"),
            AttributionCampaign = CustomProperties.GetProperty("AttributionCampaign"),
            AttributionCampaignCode = CustomProperties.GetProperty("AttributionCampaignCode"),
            creative = CustomProperties.GetProperty("creative"),
            attributionId = CustomProperties.GetProperty("AttributionId"),
            remoteConfigUpdateDate = VNPlayerPrefs.GetDateTime("RemoteConfigUpdateDate")?.ToUnixTimeSeconds() ?? 0,
        };
    }

    /// <summary>
    /// Reading can also write: when no first session is stored, the present moment is saved under
    /// UserDataController's key, and later runs then report that same date.
    /// </summary>
    private static DateTime LoadFirstSessionTime()
    {
        if (VNPlayerPrefs.GetDateTime(UserDataController.FirstSessionTimeKey) is { } stored)
        {
            return stored;
        }

        var now = Time.UtcNow;
        VNPlayerPrefs.SetDateTime(UserDataController.FirstSessionTimeKey, now);
        return now;
    }
}
