/*
 * Builds the debug console on a canvas of its own, together with the corner trigger, the keypad
 * and the input handler that refers back to it. The trigger and the keypad start hidden. The
 * options panel isn't built here: the console gets a template that calls DebugScreen.Build with
 * the console itself as owner.
 */
using _GameCore.Scripts.DebugOptions;

namespace Pebblemoor.Content;

/// <summary>Builds the debug console with its gate, its trigger and its keypad.</summary>
public static class DebugStage
{
    private const int SortingOrder = 950;
    private const float CornerSize = 56;
    private const float KeyWidth = 200;
    private const float KeyHeight = 160;

    public static DebugConsole Build()
    {
        var root = At.Size(Screen.Width, Screen.Height).NewRect(nameof(DebugConsole));
        root.Add(new Canvas { SortingOrder = SortingOrder });
        var trigger = Trigger(root.Box("Trigger", At.Fill()).Hidden());
        // This box is made before the keypad's, so the keypad lies over an open panel.
        var panelLayer = root.Box("Panel", At.Fill());
        var console = root.Add(new DebugConsole
        {
            trigger = trigger,
            keypad = Keypad(root.Box("Keypad", At.Fill()).Hidden()),
            panelTemplate = owner => DebugScreen.Build(panelLayer, owner),
        });
        root.AddChild(nameof(DebugInputHandler)).Add(new DebugInputHandler { console = console });
        return console;
    }

    private static DebugTrigger Trigger(RectNode root)
    {
        // Places go by an element's middle, so half the size as inset puts each square flush with
        // two screen edges.
        const float inset = CornerSize / 2;
        var tap = root.Box("Debug tap corner", At.TopLeft(inset, -inset, CornerSize));
        var hold = root.Box("Debug hold corner", At.TopRight(-inset, -inset, CornerSize));
        return root.Add(new DebugTrigger
        {
            tripleTapButton = tap.Add(new Button()),
            tapAndHoldButton = hold.Add(new Button()),
            marks = [tap.Icon(Icons.Gear, At.Fill(4)).Node, hold.Icon(Icons.Gear, At.Fill(4)).Node],
        });
    }

    private static DebugKeypad Keypad(RectNode root)
    {
        root.Dim();
        var dialog = root.Dialog("", At.Size(800, 1130), Tone.Purple, Tone.Navy);
        var display = dialog.Body.Well(At.Top(0, -105, 630, 150)).Paragraph("", 88, At.Fill(20, 0, 20, 6), Palette.Ink);
        var keypad = root.Add(new DebugKeypad { title = dialog.Title, display = display });
        dialog.CloseButton().Clicked += keypad.Hide;
        for (var digit = 0; digit <= 9; digit++)
        {
            // A telephone's layout: 0 stands in the middle of the last row.
            Bind(dialog.Body.Button($"{digit}", $"{digit}", Tone.Blue, Key(digit == 0 ? 10 : digit - 1)), (char)('0' + digit));
        }

        // Places 9 and 11 are the ones on either side of the 0, which has place 10.
        Bind(dialog.Body.IconButton("Erase", Icons.ChevronLeft, Tone.Orange, Key(9)), DebugKeypad.Backspace);
        Bind(dialog.Body.IconButton("Enter", Icons.Check, Tone.Green, Key(11)), DebugKeypad.Enter);
        return keypad;

        // The key arrives as an argument, so each handler keeps its own character; a lambda
        // written in the loop would share the one digit variable.
        void Bind(CustomButton button, char key) => button.Clicked += () => keypad.Press(key);
    }

    /// <summary>
    /// Numbers the places from 0, row by row, three to a row. Columns stand at -215, 0 and 215, and
    /// rows are 175 apart: digit 5 has index 4 and lands at (0, -465). The row relies on
    /// whole-number division of the index.
    /// </summary>
    private static Place Key(int index) =>
        At.Top((index % 3 - 1) * (KeyWidth + 15), -290 - index / 3 * (KeyHeight + 15), KeyWidth, KeyHeight);
}
