/*
 * Runs small scenes in the real desktop window and plays them with a real mouse, reading the
 * result from the pixels. PlayInWindow keeps the window on the test's thread and runs the given
 * play on another, starting once the game has made its first step. Whatever the play does, it ends
 * in App.Quit, which lets the window's loop return. The scene builders and the play share the
 * fields of the test instance.
 */
using System.Collections.Concurrent;
using Pebblemoor.Desktop;
using static Pebblemoor.Tests.VirtualDisplay;

namespace Pebblemoor.Tests;

public sealed class WindowTests
{
    private const string Grass = "00FF00";
    private const string Blue = "0000FF";

    private readonly ClickCounter _counter = new();
    private readonly Sprite _swatch = new(100, 100, sketch => sketch.Fill(sketch.Bounds, Color.Hex(0x0000ff)));
    /// <summary>
    /// Built by the first scene and used again by the second, so that the same mesh has to outlive
    /// the scene that first drew it.
    /// </summary>
    private Mesh? _plate;
    private int _scenesBuilt;

    [Fact]
    public void EveryQuickClickArrivesWhereItWasMadeAlsoAfterAResize() => PlayInWindow(window =>
    {
        window.Resize(450, 800);
        // The height of 800 pixels shows 2048 units, 2.56 each, and Y counts from the bottom:
        // (225, 200) becomes (576, 2048 - 512 = 1536).
        window.Click(225, 200, times: 20);
        WaitFor(() => _counter.Clicks.Count >= 20, "20 clicks");

        window.Resize(1000, 512);
        // A click of the right button must not count. It would show up as an extra entry in the
        // exact comparison below.
        window.Click(100, 100, button: 3);
        // Now a pixel is 4 units and the screen is centred in the wide window: X is 576 + (572 -
        // 500) * 4 = 864, and Y is 2048 - 384 * 4 = 512.
        window.Click(572, 384, times: 20);
        WaitFor(() => _counter.Clicks.Count >= 40, "20 more clicks");

        Assert.Equal([.. Enumerable.Repeat((576, 1536), 20), .. Enumerable.Repeat((864, 512), 20)], _counter.Clicks);
    });

    [Fact]
    public void ThePictureAnswersAClickAndTheWorldFillsAWideWindow() => PlayInWindow(window =>
    {
        window.Resize(1000, 512);
        // The second point lies near the corner, far outside the upright screen, so it is green
        // only if the world fills the whole width.
        WaitFor(() => window.ColorAt(500, 256) == "FF0000" && window.ColorAt(990, 20) == Grass, "a red plate on grass");

        window.Click(500, 256);

        WaitFor(() => window.ColorAt(500, 256) == "0000FF", "the plate to turn blue");

        // The plate ends 100 pixels from the middle, and its outline 3.75 farther.
        Assert.Equal(["0000FF", "FFFFFF", Grass], new[] { 598, 601, 606 }.Select(x => window.ColorAt(x, 256)));
    });

    [Fact]
    public void MinimizingStopsTheStepsAndTheClockUntilTheWindowIsRestored() => PlayInWindow(window =>
    {
        window.Minimize();
        WaitFor(() => App.IsPaused, "the pause");
        var (steps, seconds) = (Time.StepCount, Time.RealtimeSinceStartup);
        // Long enough for about 18 steps if the game were still running.
        Thread.Sleep(300);
        Assert.Equal((steps, seconds), (Time.StepCount, Time.RealtimeSinceStartup));

        window.Restore();

        WaitFor(() => Time.StepCount > steps, "the resume");
    });

    [Fact]
    public void WhatTheNextSceneShowsAgainIsStillDrawnAfterTheOldOneIsFreed() => PlayInWindow(window =>
    {
        window.Resize(450, 800);
        // The swatch's middle is 250 units from the left and the bottom, which at 2.56 units a
        // pixel is about (98, 702).
        WaitFor(() => window.ColorAt(225, 400) == "FF0000" && window.ColorAt(98, 702) == Blue, "the plate and the swatch");

        window.Click(225, 400);

        WaitFor(() => _scenesBuilt == 2, "the next scene");
        // Both scenes look alike, so no colour tells when the new one is on show. The pause gives
        // the old one time to be freed and new frames time to be drawn.
        Thread.Sleep(500);
        Assert.Equal(("FF0000", Blue), (window.ColorAt(225, 400), window.ColorAt(98, 702)));
    }, switchesScene: true);

    /// <summary>Runs the window on this thread and the player on another.</summary>
    private void PlayInWindow(Action<RealWindow> play, bool switchesScene = false)
    {
        using var display = new VirtualDisplay();
        var player = Task.Run(() =>
        {
            try
            {
                WaitFor(() => Time.StepCount > 0, "the first step");
                play(new RealWindow());
            }
            finally
            {
                // Quits after a failed play as well, or Run below would go on and the test would
                // hang.
                App.Quit();
            }
        });
        SceneDefinition[] scenes = switchesScene
            ? [new("Plate", BuildSwitchingScene), new("Again", BuildSwitchingScene)]
            : [new("Plate", BuildScene)];
        // Blocks until the player quits the app.
        DesktopGame.Run(new AppDefinition { Scenes = scenes }, TempFolder.Create());
        // Rethrows on the test's thread what the play threw, so that a failed assertion there
        // fails the test.
        player.GetAwaiter().GetResult();
    }

    private void BuildScene(Node scene)
    {
        var camera = scene.AddChild("Camera", new Vector3(0, 50, 0));
        // Turned to look straight down, so the plate appears as a square around the middle of the
        // window.
        camera.EulerAngles = new Vector3(90, 0, 0);
        camera.Add(new Camera { IsMain = true });
        var ground = new MeshBuilder().Flat(Vector3.Zero, Contour.Circle(100), Paint.Matt(Color.Hex(0x00ff00)));
        scene.AddChild("Ground").Add(new MeshRenderer { Mesh = ground.Build("Ground") });

        var plate = scene.AddChild("Plate");
        var box = new MeshBuilder().Box(Vector3.UnitY, new Vector3(8, 1, 8), bevel: 0, Paint.Body);
        // Without gloss no highlight changes the colour, which the tests compare exactly.
        plate.Add(new MeshRenderer { Mesh = box.Build("Plate"), Material = new Material("Plate", Color.Hex(0xff0000)) { Gloss = 0 } });
        plate.Add(_counter);
    }

    /// <summary>The plate and a blue swatch, both the same as in the scene before; a click on the first loads the second.</summary>
    private void BuildSwitchingScene(Node scene)
    {
        var camera = scene.AddChild("Camera", new Vector3(0, 50, 0));
        camera.EulerAngles = new Vector3(90, 0, 0);
        camera.Add(new Camera { IsMain = true });
        _plate ??= new MeshBuilder().Box(Vector3.UnitY, new Vector3(8, 1, 8), bevel: 0, Paint.Body).Build("Plate");
        var plate = scene.AddChild("Plate");
        plate.Add(new MeshRenderer { Mesh = _plate, Material = new Material("Plate", Color.Hex(0xff0000)) { Gloss = 0 } });
        // The count is 0 only for the first scene. The second gets no switcher, so a click there
        // can't load another and the count stays at 2.
        if (_scenesBuilt++ == 0)
        {
            plate.Add(new SceneSwitcher());
        }

        var screen = scene.AddChild(new RectNode("Canvas"));
        screen.Add(new Canvas());
        screen.AddChild(At.BottomLeft(250, 250, 300).NewRect("Swatch")).Add(new Image { Sprite = _swatch });
    }

    private sealed class SceneSwitcher : Component
    {
        protected override void OnUpdate()
        {
            if (Input.WasReleased)
            {
                // The name must match the second scene in PlayInWindow.
                Scenes.LoadAsync("Again");
            }
        }
    }

    /// <summary>Notes each click, and answers it by turning its mesh blue and outlining it.</summary>
    private sealed class ClickCounter : Component
    {
        /// <summary>
        /// Filled on the game's thread while the player's thread reads it, hence a concurrent
        /// queue.
        /// </summary>
        public ConcurrentQueue<(int X, int Y)> Clicks { get; } = [];

        protected override void OnUpdate()
        {
            // Only the release is tested, not what lies under it, so clicks beside the plate count
            // too.
            if (Input.WasReleased)
            {
                Clicks.Enqueue(((int)MathF.Round(Input.Position.X), (int)MathF.Round(Input.Position.Y)));
                Node.Get<MeshRenderer>()?.Material.Color = Color.Hex(0x0000ff);
                Node.Layer = Renderer.OutlineLayer;
            }
        }
    }
}
