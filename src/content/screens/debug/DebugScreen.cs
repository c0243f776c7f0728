/*
 * Lays out the debug console's options as a scrolling-free column in a dialog, with a heading for
 * each category. Build passes each category's options to AddOptions, which sends readouts to
 * AddValue, one to a line, and runs of commands to AddCommands, several to a line. The widgets
 * keep no state of their own: clicks go back to the console or to the option, and a DebugValueText
 * ties each label to its option.
 */
using _GameCore.Scripts.DebugOptions;

namespace Pebblemoor.Content;

/// <summary>The debug console's panel: every option on one sheet, category by category.</summary>
public static class DebugScreen
{
    private const float Width = 920;
    private const float LineHeight = 100;
    private const float Gap = 12;
    private const int KeysPerLine = 3;

    public static Node Build(RectNode parent, DebugConsole console)
    {
        var root = parent.Box("Options", At.Fill());
        root.Dim();
        var dialog = root.Dialog("Debug Options", At.Center(0, -40, 1040, 1780), Tone.Purple, Tone.Navy);
        dialog.CloseButton().Clicked += console.Hide;
        var sheet = dialog.Body.Column(At.Fill(), Gap);
        foreach (var category in console.Categories)
        {
            sheet.Paragraph(category.Key, 46, At.Size(Width - 30, 66), Tone.Purple.Shade, Anchor.BottomLeft);
            AddOptions(sheet, [.. category], console);
        }

        return root;
    }

    private static void AddOptions(RectNode sheet, List<DebugOption> options, DebugConsole console)
    {
        // The loop has no step of its own: a readout moves it on by one, a run of commands by its
        // length. Each option must be a Readout or a Command, because another kind would give an
        // empty run and a line count of zero to divide by.
        for (var i = 0; i < options.Count;)
        {
            if (options[i] is DebugOption.Readout value)
            {
                AddValue(sheet, value, console);
                i++;
                continue;
            }

            // Commands that follow each other share lines, in equal numbers where that is possible.
            var run = options.Skip(i).TakeWhile(option => option is DebugOption.Command).Cast<DebugOption.Command>().ToList();
            // Both divisions round up. Four commands need two lines and are split 2 and 2 instead
            // of 3 and 1; seven need three lines and are split 3, 3 and 1.
            var lines = (run.Count + KeysPerLine - 1) / KeysPerLine;
            foreach (var line in run.Chunk((run.Count + lines - 1) / lines))
            {
                AddCommands(sheet, line, console);
            }

            i += run.Count;
        }
    }

    private static void AddCommands(RectNode sheet, DebugOption.Command[] commands, DebugConsole console)
    {
        var line = sheet.Row(At.Size(Width, LineHeight), Gap);
        // One gap is added before dividing because n keys have n - 1 gaps. Three keys are about
        // 298.7 wide each, and with two gaps of 12 they fill the 920 exactly.
        var width = (Width + Gap) / commands.Length - Gap;
        foreach (var command in commands)
        {
            var tone = command.ClosesConsole ? Tone.Orange : Tone.Green;
            line.Button(command.Name, command.Name, tone, At.Size(width, LineHeight)).Clicked += () => console.Run(command);
        }
    }

    private static void AddValue(RectNode sheet, DebugOption.Readout option, DebugConsole console)
    {
        const float keySize = LineHeight - 14;
        var line = sheet.Well(At.Size(Width, LineHeight));
        line.Paragraph(option.Name, 38, At.Left(174, 2, 296, LineHeight), alignment: Anchor.Left);
        // A stepper's field is narrower to leave room for its arrows. Measured from the right edge
        // it covers 110 to 490, and the arrows, 86 wide, cover 12 to 98 and 502 to 588.
        var field = At.Right(-300, 0, option is DebugOption.Stepper ? 380 : 560, keySize);
        Label label;
        if (option is DebugOption.Number number)
        {
            var key = line.Button(option.Name, "", Tone.Navy, field);
            key.Clicked += () => console.Edit(number);
            label = key.Caption;
        }
        else
        {
            label = line.Paragraph("", 42, field, Palette.Ink);
        }

        // Both branches leave the label empty; its text is left to this component.
        line.Add(new DebugValueText(label, option));
        if (option is DebugOption.Stepper stepper)
        {
            line.IconButton($"{option.Name} down", Icons.ChevronLeft, Tone.Blue, At.Right(-545, 0, keySize))
                .Clicked += () => stepper.Step(-1);
            line.IconButton($"{option.Name} up", Icons.ChevronRight, Tone.Blue, At.Right(-55, 0, keySize)).Clicked += () => stepper.Step(1);
        }
    }
}
