/*
 * Tests how the social SDK fetches the player's profile at start-up, keeps it in preferences,
 * saves it and looks up other players, with honors as a smaller subject. Each test scripts answers
 * per path on its own SocialBackend, drives the static Social.Instance or HonorWall.Instance, and
 * then reads back callbacks, preferences and recorded requests. Answers for /player must be
 * scripted before SignIn, because signing in already sends that request. The app is declared with
 * using inside the test, so it is disposed before the backend.
 */
using VelmoraSDK;
using VelmoraSocial;

namespace Pebblemoor.Tests;

public sealed class SocialProfileTests : IDisposable
{
    /// <summary>
    /// Tests both seed and read the stored profile under this key, so it has to equal the key the
    /// SDK uses; otherwise a seeded profile would never be found.
    /// </summary>
    private const string ProfileKey = "SocialDataStorePlayerDataStoreKey";

    private readonly SocialBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void StartUpPostsASignedRequestAndHandsOutCopiesOfTheProfile()
    {
        using var app = _backend.SignIn();

        var request = Assert.Single(_backend.Server.Requests);
        Assert.Equal(("POST", "/proxy/api/v1/player"), (request.Method, request.PathAndQuery));
        // The signature is recomputed from the body as the server received it, so signing any text
        // other than the one sent fails here.
        Assert.Equal(RequestSignature.Sign(request.Body, Sdk.Secret), request.Headers["Authorization"]);
        Assert.Equal(Sdk.GameId, request.Headers["GameID"]);
        var body = _backend.Posted("/player")[0];
        Assert.Equal(VelmoraCore.Required.userId, (string?)body["velmora_id"]);
        Assert.Equal(VelmoraCore.Required.GetCurrentSession().start_time, (long?)body["session_id"]);
        Assert.Equal((long?)body["create_date"], (long?)body["request_id"]);

        // Writes to the returned object and then asks again: if GetPlayer handed out the held
        // instance, the next line would read "Changed".
        Social.Instance.GetPlayer().playerName = "Changed";
        Assert.Equal(("Mira", ""), (Social.Instance.GetPlayer().playerName, Social.Instance.GetPlayer().profilePicture));
    }

    [Fact]
    public void AfterARestartWithTheServerDownItStartsFromTheStoredProfile()
    {
        // Both starts share this folder, which is how the second one finds the preferences written
        // by the first.
        var folder = _backend.Folder();
        using (var app = SocialBackend.StartSdk(folder))
        {
            Assert.Equal("started", SocialBackend.Init(app));
        }

        // Takes the server down before the second start. The test class disposes the backend again
        // afterwards, so its Dispose has to bear a second call.
        _backend.Dispose();

        // A separate process begins with no static state, so the name can come only from the
        // folder. The lambda is static and gets the folder as an argument because it cannot
        // capture anything.
        Assert.Equal("started Mira", FreshProcess.Run(folder, static folder =>
        {
            using var app = SocialBackend.StartSdk(folder);
            Console.Write($"{SocialBackend.Init(app)} {Social.Instance.GetPlayer().playerName}");
        }).Trim());
    }

    /// <summary>
    /// An error status and a 200 with an empty body both count as a failed fetch.
    /// </summary>
    [Theory]
    [InlineData(500, """{"error_code":7,"msg":"Down"}""")]
    [InlineData(200, "")]
    public void AFailedFetchKeepsTheStoredProfileAndMayBeTriedAgain(int status, string body)
    {
        const string Stored = """{"social_id":"me-1","player_name":"Stored"}""";
        _backend.Answer("/player", body, status);
        using var app = _backend.SignIn(new Dictionary<string, string> { [ProfileKey] = Stored });
        Assert.Equal("Stored", Social.Instance.GetPlayer().playerName);
        // The stored text is compared whole, so a failed fetch may not even rewrite it in another
        // form.
        Assert.Equal(Stored, Preferences.GetString(ProfileKey));

        _backend.Answer("/player", new { social_id = "me-1", player_name = "Fresh" });

        // Init is accepted again although the app has started from the stored profile; only a
        // start with a fetched profile makes a later Init be refused.
        Assert.Equal("started", SocialBackend.Init(app));
        Assert.Equal("Fresh", Social.Instance.GetPlayer().playerName);
    }

    [Fact]
    public void WithoutAUsableStoredProfileAFailedFetchFailsTheStart()
    {
        // StartSdk is used instead of SignIn because the outcome of the first Init is itself under
        // test, and the broken JSON leaves nothing to fall back on.
        using var app = SocialBackend.StartSdk(_backend.Folder(new Dictionary<string, string> { [ProfileKey] = "{broken" }));

        _backend.Refuse("/player", 7, "Down", 503);
        Assert.Equal("Error 7: Down", SocialBackend.Init(app));
        // The held request gets no answer, so Init can end only through the timeout, which the
        // remote setting lowers to 1.
        _backend.Hold("/player", "{}");
        RemoteConfig.GetInstance().Load([new("social_player_timeout", "1")]);
        Assert.Equal("Request timeout", SocialBackend.Init(app));

        Assert.Null(Social.Instance.GetPlayer().socialId);
        Assert.Contains(app.Logged, entry => entry.Message.StartsWith("<TournamentDataStoreInternalJson>", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondStartIsRefusedButStillSwitchesTheEnvironment()
    {
        using var app = _backend.SignIn();

        // Init reports an error yet moves to Development, for which no host is set here. The calls
        // below therefore fail before sending, and the sign-in request stays the only one.
        Assert.Equal("Multiple init requested", SocialBackend.Init(app, VelmoraEnvironment.Development));

        Assert.Equal("No social host is set", Reply.Of(app, (ok, error) => HonorWall.Instance.GrantHonor(1, ok, error)));
        Assert.False(app.Await(TeamManager.IsUserOnline()));
        Assert.Single(_backend.Server.Requests);
    }

    [Fact]
    public void TheDevelopmentEnvironmentTalksToItsOwnHost()
    {
        // The backend's address is given only as devHost, so "started" proves that this host was
        // asked and not the other.
        var settings = new { social = new { host = "127.0.0.1:9", devHost = _backend.Host } };
        using var app = SocialBackend.StartSdk(TempFolder.Create(settings: settings));

        Assert.Equal("started", SocialBackend.Init(app, VelmoraEnvironment.Development));
    }

    [Fact]
    public void ASaveSendsNullsAndDefaultsAndOnlyARealProfileReplacesTheHeldOne()
    {
        using var app = _backend.SignIn();
        // The prefix tells the two error callbacks apart: a refusal arrives as "failed: Name
        // taken", while the empty 204 answer gives a bare empty text through the last callback.
        string Save() => Reply.Of(app, (ok, error) =>
            Social.Instance.UpdatePlayer(new Player { playerName = "Tove", socialId = "x" }, ok, text => error($"failed: {text}"), error));

        _backend.Refuse("/player/save", 9, "Name taken");
        Assert.Equal("failed: Name taken", Save());
        _backend.Answer("/player/save", "", 204);
        Assert.Equal("", Save());
        // This answer has a name but no social_id, so the save succeeds while the held and the
        // stored profile both stay "Mira".
        _backend.Answer("/player/save", new { player_name = "Ignored" }, 201);
        Assert.Equal("ok", Save());
        Assert.Equal("Mira", Social.Instance.GetPlayer().playerName);
        Assert.Contains("Mira", Preferences.GetString(ProfileKey));

        _backend.Answer("/player/save", new { social_id = "me-1", player_name = "Tove" });
        Assert.Equal("ok", Save());
        Assert.Equal("Tove", Social.Instance.GetPlayer().playerName);
        // The last request is the successful save. Fields left unset travel as null or 0, but the
        // socialId set on the player is not sent at all.
        var sent = _backend.Server.Requests[^1].Body;
        Assert.Contains("""
            "player_name":"Tove","profile_picture":null,"content":null,"status":0,"badge":0
            """, sent);
        Assert.DoesNotContain("social_id", sent);
    }

    [Fact]
    public void ALookUpIsRememberedAndItsIdCannotChangeTheAddress()
    {
        using var app = _backend.SignIn();
        // All three callbacks feed one result, so a found name and either kind of error can be
        // compared as plain text.
        string? LookUp(string id) =>
            Reply.To<string?>(app, answer => Social.Instance.GetPlayer(id, found => answer(found.playerName), answer, answer));
        _backend.Answer("/player/Ab_9-x.y/detail", new { player_name = "Olle" });

        Assert.Equal(("Olle", "Olle"), (LookUp("Ab_9-x.y"), LookUp("Ab_9-x.y")));
        // These ids would change the path if sent raw. Escaping keeps each in one segment: "/"
        // becomes %2F, "?" becomes %3F, and "%2e" becomes %252e.
        Assert.Equal(("No such address", "No such address"), (LookUp("../team/leave?"), LookUp("%2e%2e\\#")));
        // Escaping leaves dots as they are and an empty id would leave an empty segment, so these
        // three are refused without a request.
        Assert.All([".", "..", ""], id => Assert.Equal("Invalid social id", LookUp(id)));

        // Skips the sign-in request. "Ab_9-x.y" was looked up twice but appears once, so the
        // second answer came from memory.
        Assert.Equal(
            ["/Ab_9-x.y/detail", "/..%2Fteam%2Fleave%3F/detail", "/%252e%252e%5C%23/detail"],
            _backend.Server.Requests.Skip(1).Select(request => request.PathAndQuery.Replace("/proxy/api/v1/player", "")));
    }

    [Fact]
    public void HonorsAreListedAndGrantedAndAThrowingCallbackIsNotAnsweredAgain()
    {
        using var app = _backend.SignIn();
        // The unlock time is larger than an int can hold, so this also checks that it is read as a
        // long.
        _backend.Answer("/honorwall", """[{"id":3,"name":"First","social_id":"p2","unlocked_at":5000000000}]""");
        _backend.Answer("/honorwall/grant", "", 201);

        var honor = Assert.Single(Reply.To<HonorWallResponse?>(app, answer => HonorWall.Instance.GetHonors(answer, null)) ?? []);
        Assert.Equal((3, "First", "p2", 5_000_000_000), (honor.id, honor.name, honor.social_id, honor.unlocked_at));
        // The combined delegate runs ok first and then throws. The exception must surface once
        // among the app's errors and not turn into a call of the error callback.
        Assert.Equal("ok", Reply.Of(app, (ok, error) => HonorWall.Instance.GrantHonor(3, ok + (() => throw new FormatException()), error)));

        Assert.Equal(3, (int?)_backend.Posted("/honorwall/grant")[0]["id"]);
        Assert.Contains(nameof(FormatException), Assert.Single(app.TakeErrors()));
    }
}
