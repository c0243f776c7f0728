/*
 * Adds a fixed scene to a game's definition, to set the cost of the game's own frames against.
 * Build places a tilted orthographic camera, a centred grid of boxes that share one mesh, and a
 * canvas with numbered buttons.
 */
namespace Pebblemoor.Bench;

/// <summary>The yardstick for a frame: 160 lit, rounded boxes that fill the view, and twelve buttons.</summary>
internal static class BareScene
{
    public const string Name = "Bare";

    private const int Columns = 10;
    private const int Rows = 16;
    private const int Buttons = 12;
    private const int ButtonsPerRow = 4;

    public static AppDefinition AddTo(AppDefinition game) => new()
    {
        Scenes = [.. game.Scenes, new(Name, Build)],
        BeforeFirstScene = game.BeforeFirstScene,
        AfterFirstScene = game.AfterFirstScene,
    };

    private static void Build(Node scene)
    {
        var camera = scene.AddChild("Camera", new Vector3(0, 50, -33.9f));
        camera.EulerAngles = new Vector3(56, 0, 0);
        camera.Add(new Camera { IsMain = true, OrthographicSize = 30, Background = Tone.Green.Light });

        var box = new MeshBuilder().Box(Vector3.Zero, new Vector3(2.4f, 1.6f, 3), bevel: 0.5f, Tone.Red.Body).Build("Box");
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Subtracting half of the last index centres the grid on the origin: x runs from -14.4
            // to 14.4 and z from -31.5 to 31.5.
            var place = new Vector3((i % Columns - (Columns - 1) / 2f) * 3.2f, 0, (i / Columns - (Rows - 1) / 2f) * 4.2f);
            scene.AddChild("Box", place).Add(new MeshRenderer { Mesh = box });
        }

        var screen = scene.AddChild(new RectNode("Canvas"));
        screen.Add(new Canvas());
        for (var i = 0; i < Buttons; i++)
        {
            // Button index 5 falls in row 1, column 1, and so gets the position 436, 240.
            var (row, column) = Math.DivRem(i, ButtonsPerRow);
            screen.Button("Button", $"{i + 1}", Tone.Blue, At.BottomLeft(156 + column * 280, 90 + row * 150, 250, 130));
        }
    }
}
