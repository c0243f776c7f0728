using System.Security.Cryptography.X509Certificates;
using Pebblemoor.Engine;
using VelmoraSDK;
using VelmoraSocial;

// dotnet run -- FOLDER [CERTIFICATE]: the player's folder, which holds settings.json, and a test backend's own certificate.
if (args.Length > 1)
{
    // Trusted in place of the system's roots, so only for a test backend. It must come before the first request.
    Http.TrustedRoots.Add(X509CertificateLoader.LoadCertificateFromFile(args[1]));
}

// The SDK's log, through which the library reports every failure, is silent unless it is switched on.
VelmoraLog.currentLogLevel = VelmoraLogLevel.Debug;
EngineLog.Logged += entry => Console.WriteLine($"{entry.Level}: {entry.Message}");

// The first scene holds the SDK's core, which opens the second one once it has started.
var game = new AppDefinition
{
    Scenes =
    [
        new SceneDefinition("Start", scene => scene.AddChild("Sdk").Add(new VelmoraCore())),
        new SceneDefinition("Game", scene => scene.AddChild("Hello").Add(new TeamHello())),
    ],
};

// This thread becomes the game thread. Nothing happens between steps: every answer arrives inside one.
App.Start(game, new HeadlessHost(DateTime.UtcNow), PlayerFolder.Open(args[0]));
while (!App.IsQuitRequested)
{
    App.Step();
    Thread.Sleep(1000 / Time.StepsPerSecond);
}

App.Shutdown();
return TeamHello.Sent ? 0 : 1;

/// <summary>Signs in, says hello in the player's team chat, and quits.</summary>
internal sealed class TeamHello : Component
{
    public static bool Sent { get; private set; }

    protected override void OnStart()
    {
        Social.Instance.OnInitializeCallback = () => SayHello().Forget();
        Social.Instance.OnInitializeFailedCallback = error => Quit($"Not signed in: {error}");
        Social.Instance.Init(new SocialConfig(VelmoraEnvironment.Production));
    }

    private static async Task SayHello()
    {
        if (await TeamChatManager.GetCurrentTeamChatAsync() is not { } chat)
        {
            Quit("The player is in no team");
            return;
        }

        var failure = "";
        chat.OnError += (title, message) => failure = $"{title}: {message}";
        await chat.SendTextMessageAsync("Hello!");
        Sent = failure == "";
        Quit(Sent ? "Sent" : failure);
    }

    private static void Quit(string outcome)
    {
        EngineLog.Info(outcome);
        App.Quit();
    }
}
