using VelmoraSDK;

namespace Pebblemoor.Content;

/// <summary>The first scene: the publisher's SDK starts, then opens the loader.</summary>
public static class StartScene
{
    public static void Build(Node scene) => scene.AddChild(nameof(VelmoraCore)).Add(new VelmoraCore
    {
        packedRemoteValues = GameRemoteValues.Packed,
        showSettingsPopup = PrivacyPanel.Show,
    });
}
