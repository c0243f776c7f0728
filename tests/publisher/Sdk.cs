/*
 * Boots an app that holds only the SDK's start scene and an empty loader scene, and returns it
 * once the loader is active, when startup is over. The caller owns the app and disposes it.
 */
using VelmoraSDK;

namespace Pebblemoor.Tests;

/// <summary>The publisher's SDK by itself: its start scene and an empty loader.</summary>
public static class Sdk
{
    public const string GameId = "game-7";
    public const string Secret = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    /// <summary>
    /// The member names are the settings' keys, so renaming one breaks the lookup.
    /// </summary>
    public static object SettingsFor(LoopbackServer server) =>
        new { publisher = new { host = server.Url, gameID = GameId, gameSecret = Secret } };

    public static TestApp Start(string? folder = null, Dictionary<string, string>? packed = null)
    {
        SceneDefinition start = new("Start", scene => scene.AddChild("Sdk").Add(new VelmoraCore { packedRemoteValues = packed ?? [] }));
        var app = TestApp.Start(new AppDefinition { Scenes = [start, new("LoaderScene", _ => { })] }, folder);
        app.WaitUntil(() => Scenes.ActiveName == "LoaderScene");
        return app;
    }
}
