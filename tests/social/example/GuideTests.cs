/*
 * Runs the social guide's two examples against a loopback backend, and checks that their source
 * stands in docs/social.md word for word. TeamHello runs as a process of its own, so it has to be
 * handed the backend's certificate and is judged by its exit code and output. Clubhouse runs
 * inside the test's own app and is judged by what it logs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pebblemoor.Tests;

public sealed class GuideTests
{
    [Theory]
    [InlineData(true, 0, "Info: Sent")]
    [InlineData(false, 1, "Info: Not signed in: Request failed: SecureConnectionError (The remote certificate is invalid")]
    public void TheProgramSaysHelloInTheTeamChatOnceItTrustsTheBackend(bool trusted, int exitCode, string outcome)
    {
        using var backend = new SocialBackend();
        backend.Answer("/player", new { social_id = SocialBackend.MyId, team = new { team_id = "t1" } });
        ConcurrentQueue<ChatPeer> peers = [];
        backend.Route(ChatServer.Path, async (_, context) =>
        {
            var peer = new ChatPeer(await context.WebSockets.AcceptWebSocketAsync(), context) { AcknowledgesAll = true };
            peers.Enqueue(peer);
            await peer.Listen(() => true);
        });
        var folder = backend.Folder();
        var certificate = Path.Combine(folder, "backend.cer");
        // RawData is the certificate without its private key, which is enough for the other
        // process to trust it.
        File.WriteAllBytes(certificate, backend.Server.Certificate!.RawData);

        var (exited, output) = RunProgram(folder, trusted ? [certificate] : []);

        Assert.True(exited == exitCode, output);
        Assert.Contains(outcome, output, StringComparison.Ordinal);
        // The first message heard is skipped, and the greeting must be the only one after it.
        // Without trust the TLS handshake fails, so no chat peer ever connects.
        Assert.Equal(trusted ? ["""new_message team_t1 {"body":"Hello!"}"""] : [], peers.SelectMany(peer => peer.Heard).Skip(1));
    }

    [Fact]
    public void TheExampleSignsInScoresAndJoins()
    {
        using var backend = new SocialBackend();
        backend.Answer("/leaderboard/get_user", new { social_id = SocialBackend.MyId, score = 10 });
        backend.Answer("/leaderboard/get_board_ext", "{}");
        // The total after the example adds its 50 points: 10 + 50 = 60, logged as "60 points".
        backend.Answer("/leaderboard/7/score", new { score = 60 });
        backend.Answer("/tournament/all", """{"tournaments":[{"id":3,"schedule_id":4,"state":1}]}""");
        backend.Answer("/tournament/join", "{}");
        backend.Answer("/tournament/score", new { added_score = 50 });
        backend.Answer("/team/suggest", """[{"team_id":"t1"}]""");
        backend.Answer("/team/join", """{"team_id":"t1","name":"Otters"}""");
        using var app = SocialBackend.StartSdk(backend.Folder());

        Scenes.Root.AddChild("Clubhouse").Add(new Clubhouse());

        string[] lines = ["Hello, Mira", "60 points", "Score counted", "Joined Otters"];
        Reply.WaitUntil(app, () => lines.All(line => app.Logged.Exists(entry => entry.Message == line)));
        // The example's failure callbacks log warnings, so a step that failed would show up here.
        Assert.DoesNotContain(app.Logged, entry => entry.Level == LogLevel.Warning);
        var listRequest = backend.Server.Requests.First(request => request.PathAndQuery.EndsWith("/all", StringComparison.Ordinal));
        Assert.Single(Regex.Matches(listRequest.Body, "\"velmora_id\":\"[-0-9a-f]{36}\""));
    }

    [Fact]
    public void TheGuideShowsTheCodeThatIsRun()
    {
        var guide = Read("docs/social.md");
        var example = Read("social/example/Clubhouse.cs");

        // Program.cs must appear whole, comments included, but Clubhouse.cs only from its class
        // declaration on.
        Assert.Contains($"```csharp\n{Read("social/example/TeamHello/Program.cs")}```\n", guide, StringComparison.Ordinal);
        Assert.Contains(example[example.IndexOf("public sealed class", StringComparison.Ordinal)..], guide, StringComparison.Ordinal);
    }

    private static (int ExitCode, string Output) RunProgram(string folder, string[] certificate)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "TeamHello.dll"), folder, .. certificate])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var program = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        // Both pipes are drained while the program runs, since it would block on a full one and
        // never exit.
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            program.Kill(entireProcessTree: true);
        }

        // This matters after a kill, which does not wait: ExitCode can be read only once the
        // process has exited.
        program.WaitForExit();
        return (program.ExitCode, output.Result + errors.Result);
    }

    /// <summary>
    /// Line endings are made alike so that a checkout with CRLF compares equal.
    /// </summary>
    private static string Read(string path) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, path)).ReplaceLineEndings("\n");
}
