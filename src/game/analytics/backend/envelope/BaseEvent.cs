using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>An event's kind and its values as a JSON object. Absent values are left out; a repeated key is an error.</summary>
public sealed class BaseEvent
{
    public readonly EventType eventType;

    [JsonIgnore]
    public readonly JObject? dataObject;

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(EventTrackingAPI.jsonSerializerSettings);

    public BaseEvent(EventType eventType, Parameter[]? parameters)
    {
        this.eventType = eventType;
        if (parameters is null or [])
        {
            return;
        }

        dataObject = [];
        foreach (var (key, value) in parameters)
        {
            if (value is not null)
            {
                dataObject.Add(key, JToken.FromObject(value, Serializer));
            }
        }
    }
}
