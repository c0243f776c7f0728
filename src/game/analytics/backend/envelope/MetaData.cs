using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>The envelope around every event. The names and the order of the members are the wire's.</summary>
public sealed class MetaData
{
    public string? userId;
    public string? advertisingId;
    public string? previousEventId;
    public string? eventId;
    public string? eventType;
    public string? eventName;
    public string? appVersion;
    public int buildNo;
    public long eventTimestamp;
    public string? eventVersion;
    public ConnectionType connectionType;
    public string? sessionId;
    public int sessionTime;
    public UserMetaData? userMeta;
    public object? inventory;
    public JObject? eventData;
}
