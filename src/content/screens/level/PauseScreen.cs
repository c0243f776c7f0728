/*
 * Builds the pause panel around one dialog: a well with three setting rows, then the quit, resume
 * and close buttons. AddSetting lays out a row and returns it with its switch, and Build adds the
 * component that works that setting. The dialog is themed by its owner, so the panel must receive
 * the themed parts.
 */
namespace Pebblemoor.Content;

/// <summary>The pause panel: the settings, and the ways on and out.</summary>
public static class PauseScreen
{
    private const float RowHeight = 150;

    public static PausePanel Build()
    {
        var root = Kit.Page(nameof(PausePanel));
        var dialog = root.Dialog("Paused", At.Center(0, -30, 900, 1180)).Themed(byOwner: true);
        var settings = dialog.Body.Well(At.Top(0, -280, 720, 490)).Column(At.Fill(), spacing: 0);

        var (row, toggle) = AddSetting(settings, "Music", Icons.Music, Tone.Pink);
        row.Add(new PausePanelMusicsButton { button = toggle.Button, toggle = toggle.Knob, offBackground = toggle.OffCover });
        (row, toggle) = AddSetting(settings, "Sound", Icons.Sound, Tone.Purple);
        row.Add(new PausePanelSoundsButton { button = toggle.Button, toggle = toggle.Knob, offBackground = toggle.OffCover });
        (row, toggle) = AddSetting(settings, "Vibration", Icons.Vibration, Tone.Sky);
        row.Add(new PausePanelHapticButton { button = toggle.Button, toggle = toggle.Knob, offBackground = toggle.OffCover, hapticButtonParentObject = row });

        // It lies clear of the quit panel's buttons, so that a double click cannot confirm.
        var quit = dialog.Body.Button("Quit", "", Tone.Red, At.Bottom(0, 120, 460, 150));
        // The text handed over is the caption of the quit button, which is built empty, and not
        // that of Resume. ThemedParts searches the tree as it stands, so it has to run after the
        // themed parts exist.
        return root.Add(new PausePanel
        {
            actionButton = dialog.Body.Button("Resume", "Resume", Tone.Green, At.Bottom(0, 320, 600, 190)),
            cancelButton = dialog.CloseButton(),
            quitButton = quit,
            actionButtonText = quit.Caption,
            StylizedComponents = root.ThemedParts(),
        });
    }

    private static (RectNode Row, Toggle Toggle) AddSetting(RectNode column, string name, Sprite icon, Tone tone)
    {
        var row = column.Box($"{name} setting", At.Size(680, RowHeight));
        row.Medallion(icon, tone, At.Left(68, 0, 112, 118));
        row.Paragraph(name, 54, At.Left(292, 0, 290, 90), alignment: Anchor.Left);
        // Places give centres: in the 680 wide row the medallion spans 12 to 124, the name 147 to
        // 437 and the switch 450 to 650.
        return (row, row.Toggle(name, At.Right(-130, 0, 200, 84)));
    }
}
