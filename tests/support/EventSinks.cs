using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

/// <summary>All three receivers of the game's reports, read as one line for each report.</summary>
public sealed class EventSinks : IDisposable
{
    private readonly EventBackend _studio = new();
    private readonly LoopbackServer _publisher = new();

    /// <summary>
    /// "publisher NAME key=value ..." (texts, then integers, then real numbers), "analytics NAME {json}" and "KIND NAME {json}"
    /// for the studio's backend. The JSON has single quotes.
    /// </summary>
    public List<string> Lines =>
    [
        .. PublisherRecords.Select(record => $"publisher {record["type"]} {Describe(record)}"),
        .. File.ReadLines(Path.Combine(App.DataPath, "analytics.jsonl")).Select(JObject.Parse).Where(entry => entry.ContainsKey("event"))
            .Select(entry => $"analytics {entry["event"]} {Json(entry["parameters"])}"),
        .. _studio.Events.Select(envelope => $"{envelope["eventType"]} {envelope["eventName"]} {Json(envelope["eventData"])}".TrimEnd()),
    ];

    public IEnumerable<JObject> PublisherRecords => _publisher.Requests.Select(request => JObject.Parse(request.Body));

    /// <summary>Points a player's folder at the two backends.</summary>
    public string Connect(string? folder = null)
    {
        folder ??= TempFolder.Create();
        var settings = JObject.FromObject(_studio.Settings);
        settings.Merge(JObject.FromObject(Sdk.SettingsFor(_publisher)));
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings.ToString());
        return folder;
    }

    /// <summary>Each line must have arrived exactly once, when all that is under way has. A "*" stands for any one value.</summary>
    public void Expect(TestApp game, params string[] expected)
    {
        WaitUntilQuiet(game);
        var lines = Lines;
        var wrong = expected.Where(pattern => lines.Count(line => Matches(pattern, line)) != 1).ToList();
        Assert.True(wrong.Count == 0, $"Not exactly once:\n{string.Join('\n', wrong)}\n\nArrived:\n{string.Join('\n', lines)}");
    }

    public void Dispose()
    {
        _publisher.Dispose();
        _studio.Dispose();
    }

    // The publisher's queue posts one record at a time, so there is a step or two between its requests.
    private static void WaitUntilQuiet(TestApp game)
    {
        const double QuietSeconds = 0.1;
        var busyAt = Time.UnscaledNow;
        game.WaitForNetwork(() =>
        {
            busyAt = Http.RequestsInFlight > 0 ? Time.UnscaledNow : busyAt;
            return Time.UnscaledNow - busyAt > QuietSeconds;
        });
    }

    private static bool Matches(string pattern, string line) =>
        Regex.IsMatch(line, $"^{Regex.Escape(pattern).Replace(@"\*", "[^, ]+")}$");

    private static string? Json(JToken? values) => values?.ToString(Formatting.None).Replace('"', '\'');

    private static string Describe(JObject record) => record.ContainsKey("final_amount")
        ? $"amount={record["amount"]} final_amount={record["final_amount"]} source={record["source"]} level={record["level"]}"
        : string.Join(' ', record.Properties()
            .Where(member => member.Name.StartsWith("key_", StringComparison.Ordinal) && member.Value.Type != JTokenType.Null)
            .Select(key => $"{key.Value}={record[key.Name.Replace("key_", "value_")]}"));
}
