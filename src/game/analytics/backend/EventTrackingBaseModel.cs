using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>A record of the event backend's client that can show itself as JSON.</summary>
public abstract class EventTrackingBaseModel
{
    public string ToJson() => JsonConvert.SerializeObject(this);
}
