/*
 * Stamps each event with an id, a time, the session and the player's details, and chains it to the
 * one before through a stored preference. EventTrackingService keeps one instance and asks it for
 * an envelope per event; its Reset drops the instance, which is how the fields read at
 * construction get refreshed.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>Builds envelopes. Each names the one before it, across runs, so that the backend can see what never arrived.</summary>
public sealed class MetaDataWrapper
{
    private const string PreviousEventKey = "PreviousEventID";

    private readonly UserMetaDataWrapper _user = new();
    private readonly string _advertisingId = Extensions.GetAndroidAdvertiserId();
    private readonly string? _eventVersion = EventTrackingAPI.Version;
    private readonly string _userId = LocalData.UserId;

    private static ConnectionType Connection => DeviceServices.Reachability switch
    {
        NetworkReachability.ViaCarrierDataNetwork => ConnectionType.Wwan,
        NetworkReachability.ViaLocalAreaNetwork => ConnectionType.Wifi,
        _ => ConnectionType.Offline,
    };

    /// <summary>
    /// Id and timestamp are fixed here, and a failed post queues this same envelope, so a resent
    /// event keeps both.
    /// </summary>
    public MetaData GetMetaData(string eventName, BaseEvent eventData)
    {
        var session = UserDataController.instance?.sessionData;
        var envelope = new MetaData
        {
            userId = _userId,
            advertisingId = _advertisingId,
            previousEventId = VNPlayerPrefs.GetString(PreviousEventKey, ""),
            eventId = Guid.NewGuid().ToString(),
            eventType = eventData.eventType.ToString(),
            eventName = eventName,
            appVersion = App.Version,
            buildNo = BuildInfo.number,
            eventTimestamp = Time.UtcNow.ToUnixTimeSeconds(),
            eventVersion = _eventVersion,
            connectionType = Connection,
            sessionId = session?.id,
            sessionTime = session?.time ?? 0,
            userMeta = _user.GetUserMetaData(),
            eventData = eventData.dataObject,
        };
        // Stored only after the old id was read above, and before any sending. If A, B and C are
        // built and B is lost, C still names B, which shows the gap.
        VNPlayerPrefs.SetString(PreviousEventKey, envelope.eventId);
        return envelope;
    }
}
