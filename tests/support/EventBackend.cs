using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

/// <summary>The studio's event backend on loopback.</summary>
public sealed class EventBackend : IDisposable
{
    public const string Token = "token-of-the-test";

    public LoopbackServer Server { get; } = new();

    /// <summary>For <see cref="TempFolder.Create"/>.</summary>
    public object Settings => new { eventBackend = new { endPointUrl = $"{Server.Url}/events", token = Token } };

    /// <summary>Every envelope that was posted, in the order of arrival.</summary>
    public List<JToken> Events => [.. Server.Requests.SelectMany(request => JObject.Parse(request.Body)["events"] ?? new JArray())];

    public JToken? Find(string eventName) => Events.Find(envelope => (string?)envelope["eventName"] == eventName);

    /// <summary>Plays on until an event of that name has arrived, and answers its envelope.</summary>
    public JToken WaitFor(TestApp app, string eventName)
    {
        app.WaitForNetwork(() => Find(eventName) is not null, what: $"{eventName} arrives");
        return Find(eventName) ?? JValue.CreateNull();
    }

    /// <summary>The same, answering only the event's own values as JSON text.</summary>
    public string? WaitForData(TestApp app, string eventName) => WaitFor(app, eventName)["eventData"]?.ToString(Formatting.None);

    public void Dispose() => Server.Dispose();
}
