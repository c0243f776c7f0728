namespace Pebblemoor.Content;

/// <summary>The template of every panel. Each builds its panel on a detached <see cref="Kit.Page"/>.</summary>
public static class GamePanels
{
    public static SO_PanelInitializer Registry() => new() { panelInfos = All };

    private static IReadOnlyList<PanelInfo> All =>
    [
        PanelInfo.Of(PrivacyPopup.Build),
    ];
}
