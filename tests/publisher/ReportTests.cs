/*
 * Tests the reports that the SDK sends to the publisher's server, and the counters and parameter
 * bags that feed them. Most tests point the SDK's settings at a LoopbackServer, raise events
 * through the static Velmora calls, and step the app until the expected number of requests has
 * arrived, since sending happens in the background. The request bodies are then parsed and
 * compared. The queue outlasts a run in a file in the player folder, so that test needs two
 * processes sharing one folder.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using VelmoraSDK;

namespace Pebblemoor.Tests;

public sealed class ReportTests
{
    [Fact]
    public void ReportsArriveInOrderSignedAndWithTheirHeadersAsGiven()
    {
        using var server = new LoopbackServer();
        using var app = Sdk.Start(TempFolder.Create(settings: Sdk.SettingsFor(server)));

        // Values fill the slots of their kind in the order they are set: "coin" takes int slot 1
        // and "heart" slot 2, and the unused slot 8 is still sent, with a null key and a 0.
        Velmora.LevelStarted(3, "Level-3", Params.New().Set("kind", "çay").Set("coin", 5).Set("heart", 2));
        app.Wait(2);
        Velmora.LevelCompleted(3, "Level-3");
        Velmora.Transaction("Coin", 3, -20, 480, "Shop");
        app.WaitForNetwork(() => server.Requests.Count == 3);

        Assert.Equal(["/v3/event", "/v3/event", "/v3/transaction"], server.Requests.Select(request => request.PathAndQuery));
        Assert.All(server.Requests, request =>
        {
            // The key is the secret's text as UTF-8 bytes, not its decoded hex digits, and the
            // signed data is the JSON text, although the request is marked as gzip. The "ç" in the
            // first record makes the encoding matter.
            var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(Sdk.Secret), Encoding.UTF8.GetBytes(request.Body));
            string[] headers = ["Authorization", "GameID", "Content-Type", "Content-Encoding"];
            Assert.Equal(
                [Convert.ToHexStringLower(signature), Sdk.GameId, "application/json", "gzip"],
                headers.Select(name => request.Headers[name]));
        });
        JObject[] records = [.. server.Requests.Select(request => JObject.Parse(request.Body))];
        AssertHolds(records[0],
            """{ type: "level_started", value_string1: "çay", key_int2: "heart", value_int2: 2, key_int8: null, value_int8: 0 }""");
        // The level_time of 2000 is the two-second wait above, in milliseconds.
        AssertHolds(records[1],
            """{ type: "level_completed", level_id: "Level-3", level_time: 2000, order: 2, timezone_offset: "00:00:00" }""");
        AssertHolds(records[2], """{ type: "Coin", amount: -20, final_amount: 480, source: "Shop", platform: "android" }""");
    }

    [Fact]
    public void ARecordHasTheCommonMembersFirstAndThenItsOwn()
    {
        const string Common = "platform idfa idfv bundle lang app_version build_number device_cpu_arch os_version sdk_version "
            + "quillon_version device_model user_tag create_date session_id real_session_id real_time_since_start_up first_install_time "
            + "install_time timezone_offset user_id velmora_id consent_status order mirror_data adid network_name campaign_name "
            + "adgroup_name creative_name ua_cost locale";
        // Gives "key_string1 value_string1 key_string2 ..." for eight slots of three kinds, 48
        // names in all. Names are compared as one joined string, so a moved member fails just as a
        // missing one does.
        var slots = ((string[])["string", "int", "double"])
            .SelectMany(kind => Enumerable.Range(1, 8).Select(slot => $"key_{kind}{slot} value_{kind}{slot}"));
        using var server = new LoopbackServer();
        using var app = Sdk.Start(TempFolder.Create(settings: Sdk.SettingsFor(server)));

        Velmora.Event("any", 1);
        Velmora.Transaction("Coin", 1, 5, 5, "Shop");
        app.WaitForNetwork(() => server.Requests.Count == 2);

        Assert.Equal(
            [
                $"{Common} type level level_id level_time ltv {string.Join(' ', slots)} custom_data",
                $"{Common} type amount final_amount source level",
            ],
            server.Requests.Select(request => string.Join(' ', JObject.Parse(request.Body).Properties().Select(member => member.Name))));
    }

    [Fact]
    public void AnOutageIsRetriedAndARefusalIsNot()
    {
        using var server = new LoopbackServer();
        // The count already includes the request being answered. So "first" gets 503 and is sent
        // again, its retry gets 400 and is given up, and "second" gets 200, which makes three
        // requests.
        server.Answer(_ => (server.Requests.Count switch { 1 => 503, 2 => 400, _ => 200 }, ""));
        using var app = Sdk.Start(TempFolder.Create(settings: Sdk.SettingsFor(server)));

        Velmora.Event("first", 1);
        Velmora.Event("second", 1);
        app.WaitForNetwork(() => server.Requests.Count == 3);

        Assert.Equal(["first", "first", "second"], server.Requests.Select(request => (string?)JObject.Parse(request.Body)["type"]));
    }

    [Fact]
    public void TheQueueIsBoundedAndOutlastsTheRun()
    {
        using var server = new LoopbackServer();
        var folder = TempFolder.Create(settings: Sdk.SettingsFor(server));
        FreshProcess.Run(folder, static folder =>
        {
            // The lambda is static and can't capture anything, so the folder comes in as its
            // argument.
            using var first = Sdk.Start(folder);
            Enumerable.Range(1, 1000).ToList().ForEach(level => Velmora.Event("flood", level));
        });

        // Of 1000 events 200 are kept, and the first one sent has level 1, so a full queue turns
        // away new events and keeps its oldest.
        Assert.Equal(200, JArray.Parse(File.ReadAllText(Path.Combine(folder, "publisher-queue.json"))).Count);
        using var app = Sdk.Start(folder);
        app.WaitForNetwork(() => server.Requests.Count > 0);
        Assert.Equal(1, (int?)JObject.Parse(server.Requests[0].Body)["level"]);
    }

    [Fact]
    public void ANinthValueOfAKindIsDroppedButAKnownKeyIsReplaced()
    {
        using var app = TestApp.Start();
        // The ninth key finds the eight slots taken and is dropped with one log entry. Setting
        // "k1" again works on the full bag, because it reuses its slot, and logs nothing.
        var bag = Enumerable.Range(1, 9).Aggregate(Params.New(), (values, number) => values.Set($"k{number}", number)).Set("k1", 10);

        Assert.Equal([10, 2, 3, 4, 5, 6, 7, 8], bag.intVals.Values);
        Assert.Equal("You cannot set more than 8 int values for event parameters.", Assert.Single(app.Logged).Message);
    }

    [Fact]
    public void CountersKeepTheLastTenOutcomesAndRepeatedFailures()
    {
        using var app = Sdk.Start();
        Enumerable.Range(1, 11).ToList().ForEach(level => Velmora.LevelCompleted(level, $"{level}"));

        // Eleven wins and three failures make 14 outcomes, of which the last ten are seven W and
        // three F. Failing levels 12, 12 and 13 gives a recurring count of 2, not 3.
        Array.ForEach([12, 12, 13], level => Velmora.LevelFailed(level, $"{level}"));

        Assert.Equal("WWWWWWWFFF", MetaDataUtils.GetInstance().GetLastXLevelsFailCount());
        Assert.Equal(2, MetaDataUtils.GetInstance().GetSessionRecurringFailCount());
    }

    [Theory]
    [InlineData(200, "[4]", "answer 4")]
    [InlineData(200, "", "answer ")]
    [InlineData(200, "not json", "error")]
    [InlineData(404, "gone", "failed 404 gone")]
    [InlineData(0, "", "error")]
    public void AnExchangeEndsInExactlyOneCallback(int status, string body, string expected)
    {
        using var server = new LoopbackServer();
        server.Answer(_ => (status, body));
        using var app = Sdk.Start();
        List<string> outcomes = [];

        // Status 0 stands for no server at all: the post goes to a loopback port where no
        // connection is expected to succeed. An empty 200 still counts as an answer, with null
        // data, whereas unreadable JSON ends in the error callback.
        app.Await(new GenericNetworkManager<int[]>().PostWithResponseSocial(
            status == 0 ? "http://127.0.0.1:1" : server.Url,
            "{}",
            answer => outcomes.Add($"answer {answer.data?[0]}"),
            _ => outcomes.Add("error"),
            onFailedResponse: failure => outcomes.Add($"failed {failure.StatusCode} {failure.Text}")));

        Assert.Equal([expected], outcomes);
    }

    /// <summary>
    /// Checks only the members named in expected, so a record may hold more. An expected null still
    /// needs the member to be present, because a missing one yields no text to match.
    /// </summary>
    private static void AssertHolds(JObject record, string expected) =>
        Assert.All(
            JObject.Parse(expected).Properties(),
            member => Assert.Equal(member.ToString(), record.Property(member.Name)?.ToString()));
}
