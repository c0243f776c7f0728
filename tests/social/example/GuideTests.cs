using System.Text.RegularExpressions;

namespace Pebblemoor.Tests;

public sealed class GuideTests
{
    [Fact]
    public void TheExampleSignsInScoresAndJoins()
    {
        using var backend = new SocialBackend();
        backend.Answer("/leaderboard/get_user", new { social_id = SocialBackend.MyId, score = 10 });
        backend.Answer("/leaderboard/get_board_ext", "{}");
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
        Assert.DoesNotContain(app.Logged, entry => entry.Level == LogLevel.Warning);
        var listRequest = backend.Server.Requests.First(request => request.PathAndQuery.EndsWith("/all", StringComparison.Ordinal));
        Assert.Single(Regex.Matches(listRequest.Body, "\"velmora_id\":\"[-0-9a-f]{36}\""));
    }

    [Fact]
    public void TheGuideShowsTheExampleThatIsRun()
    {
        var source = Read("social/example/Clubhouse.cs");

        Assert.Contains(source[source.IndexOf("public sealed class", StringComparison.Ordinal)..], Read("docs/social.md"));
    }

    private static string Read(string path) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, path)).ReplaceLineEndings();
}
