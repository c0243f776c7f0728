using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VelmoraSDK;
using VelmoraSocial;

namespace Pebblemoor.Tests;

/// <summary>The social backend over HTTPS on loopback. Paths leave out "/proxy/api/v1"; one without an answer gets a 404.</summary>
public sealed class SocialBackend : IDisposable
{
    public const string MyId = "me-1";

    private const string Api = "/proxy/api/v1";

    private readonly ConcurrentDictionary<string, Func<SeenRequest, HttpContext, Task>> _routes = [];

    public SocialBackend()
    {
        Server.Handler = (request, context) => _routes.TryGetValue(PathOf(request).Split('?')[0], out var route)
            ? route(request, context)
            : Write(context, new { error_code = 404, msg = "No such address" }, 404);
        Answer("/player", new { social_id = MyId, player_name = "Mira" });
    }

    public LoopbackServer Server { get; } = new(secure: true);

    public string Host => new Uri(Server.Url).Authority;

    /// <summary>Starts the SDK with its log switched on, but not the social library.</summary>
    public static TestApp StartSdk(string folder)
    {
        var app = Sdk.Start(folder);
        VelmoraLog.currentLogLevel = VelmoraLogLevel.Debug;
        return app;
    }

    /// <summary>Starts the social library, and answers "started" or why not.</summary>
    public static string Init(TestApp app, VelmoraEnvironment environment = VelmoraEnvironment.Production)
    {
        string? outcome = null;
        Social.Instance.OnInitializeCallback = () => outcome = "started";
        Social.Instance.OnInitializeFailedCallback = error => outcome = error;
        Social.Instance.Init(new SocialConfig(environment));
        app.WaitForNetwork(() => outcome is not null);
        return outcome ?? "";
    }

    /// <summary>A player folder whose production hosts are this backend.</summary>
    public string Folder(object? preferences = null, object? remote = null) => TempFolder.Create(
        preferences,
        remote,
        new { publisher = new { gameID = Sdk.GameId, gameSecret = Sdk.Secret }, social = new { host = Host, chatHost = Host } });

    /// <summary>The SDK and the social library, started against this backend.</summary>
    public TestApp SignIn(object? preferences = null, object? remote = null)
    {
        var app = StartSdk(Folder(preferences, remote));
        Assert.Equal("started", Init(app));
        return app;
    }

    /// <summary>The route runs on the server's threads.</summary>
    public void Route(string path, Func<SeenRequest, HttpContext, Task> route) => _routes[path] = route;

    /// <param name="body">An object to be written as JSON, or the body's own text.</param>
    public void Answer(string path, object body, int status = 200) => Route(path, (_, context) => Write(context, body, status));

    public void Refuse(string path, int errorCode, string message, int status = 400) =>
        Answer(path, new { error_code = errorCode, msg = message }, status);

    public void Drop(string path) => Route(path, (_, context) => Task.Run(context.Abort));

    /// <summary>Keeps the answer back until the action that this returns is called.</summary>
    public Action Hold(string path, object body)
    {
        var released = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Route(path, async (_, context) =>
        {
            await released.Task;
            await Write(context, body, 200);
        });
        return released.SetResult;
    }

    /// <summary>The bodies that have been posted to a path, oldest first.</summary>
    public List<JObject> Posted(string path) =>
        [.. Server.Requests.Where(request => PathOf(request) == path).Select(request => JObject.Parse(request.Body))];

    public void Dispose() => Server.Dispose();

    private static string PathOf(SeenRequest request) =>
        request.PathAndQuery.StartsWith(Api, StringComparison.Ordinal) ? request.PathAndQuery[Api.Length..] : request.PathAndQuery;

    private static Task Write(HttpContext context, object body, int status)
    {
        context.Response.StatusCode = status;
        var text = body as string ?? JsonConvert.SerializeObject(body);
        return text.Length > 0 ? context.Response.WriteAsync(text) : Task.CompletedTask;
    }
}
