/*
 * Lays out the sound switches, the help buttons and the version button, then ties them to their
 * components. The switches and the restore and privacy buttons each get a component on their own
 * node, while support and version call methods of the Settings component and so are wired last.
 * Group makes the framed sheets and SwitchRow the rows on them. The returned section still has to
 * go through MenuFrame.Add before its tab reacts.
 */
using MenuScreen = _GameCore.Modules.Menu.MenuScreen;

namespace Pebblemoor.Content;

/// <summary>The menu's settings page.</summary>
public static class SettingsPage
{
    /// <summary>
    /// The sheet is 960 - 2 * 36 = 888 wide, which leaves 34 free on either side of a row.
    /// </summary>
    private const float RowWidth = 820;

    public static Settings Build(MenuFrame menu)
    {
        var page = menu.Page("Settings page", "Settings");
        var tab = menu.Tabs.Add(menu.Sections, "Settings", Icons.Gear);

        var audio = Group(page, "Audio", -590, 590);
        // The two rows are 206 apart and 186 high, so 20 is left between them. A third would need
        // a higher group.
        var music = SwitchRow(audio, "Music", Icons.Music, Tone.Pink, -128);
        // The component needs all three parts of the same toggle: what is clicked, the knob, and
        // the cover for the off state.
        music.Button.Node.Add(new MusicsButton { button = music.Button, toggle = music.Knob, offBackground = music.OffCover });
        var sound = SwitchRow(audio, "Sound", Icons.Sound, Tone.Purple, -334);
        sound.Button.Node.Add(new SoundsButton { button = sound.Button, toggle = sound.Knob, offBackground = sound.OffCover });

        var help = Group(page, "Help", -1276, 550);
        var support = help.Button("Support", Icons.Mail, "Support", Tone.Green, At.Top(0, -118, 700, 166));
        var privacy = help.Button("Privacy", Icons.Shield, "Privacy", Tone.Gold, At.Top(0, -304, 700, 166));
        var restore = page.Button("Restore", "Restore Purchases", Tone.Sky, At.Top(0, -1780, 560, 100));

        var version = page.BareButton("Version", At.Top(0, -1660, 1040, 130));
        version.Body.Plate(Surfaces.Button(Tone.Navy), At.Center(0, 34, 280, 92)).Rect.Text("Version", 42, At.Fill(0, 0, 0, 16), Tone.Navy);
        // The user ID text starts empty and hidden, below the plate on the version button.
        var settings = page.Add(new Settings
        {
            sectionButton = tab.Button.Node.Add(new MenuScreen.SettingsButton(tab)),
            sectionsController = menu.Sections,
            sectionPanel = page,
            restorePurchasesButton = restore.Node.Add(new RestorePurchasesButton { button = restore }),
            termsAndPrivacyButton = privacy.Node.Add(new TermsAndPrivacyButton { button = privacy }),
            userIDText = version.Body.Text("", 38, At.Center(0, -42, 1040, 56), Tone.Navy).Hidden(),
        });
        // These two handlers are methods of the component, so they can be attached only once it
        // exists.
        support.Clicked += settings.SendMail;
        version.Clicked += settings.CheckIfTimeToShowUserID;
        return settings;
    }

    /// <summary>A framed sheet under a small ribbon; returns the room on the sheet.</summary>
    private static RectNode Group(RectNode page, string title, float y, float height)
    {
        var frame = page.Plate(Surfaces.Frame(Tone.Sky), At.Top(0, y, 960, height)).Rect;
        // The insets leave 590 - 66 - 58 = 466 of the audio group's height for its rows, and the
        // ribbon is added afterwards to lie over the frame's top.
        var sheet = frame.Plate(Surfaces.Paper, At.Fill(36, 66, 36, 58)).Rect;
        frame.Ribbon(title, Tone.Orange, At.Top(0, -4, 520, 140));
        return sheet;
    }

    private static Toggle SwitchRow(RectNode body, string name, Sprite icon, Tone tone, float y)
    {
        var row = body.Well(At.Top(0, y, RowWidth, 186));
        row.Medallion(icon, tone, At.Left(100, 0, 134, 140));
        row.Paragraph(name, 64, At.Left(345, 2, 300, 100), alignment: Anchor.Left);
        return row.Toggle(name, At.Right(-160, 0, 220, 96));
    }
}
