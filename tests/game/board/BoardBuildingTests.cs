/*
 * Covers what is built around the cars: the road and its cells, the camera, the warning colours,
 * outlines and the sway of moving objects. Board tests start a small level through `Play.Level`
 * and read the live objects from `CurrentBoard`. The sway tests need no board, so most of them
 * start a bare `TestApp` with an owner node and a child that leans. Colours, layers and rotations
 * are recorded at rest or compared with their defaults, because the point is often that they come
 * back.
 */
namespace Pebblemoor.Tests;

public sealed class BoardBuildingTests
{
    [Fact]
    public void RoadIsScaledToAWholeLengthAndCutIntoCells()
    {
        var level = TestLevel.Of(capacity: 5, "RRBB", "GG");
        // Has to be set before `Play.Level`, which builds the road from this data; the open road
        // is the one that gets two portals.
        level.IsCloseConveyor = false;
        using var game = Play.Level(level);
        var grid = CurrentBoard.Grid;

        Assert.Equal(MathF.Round(grid.totalLength), grid.totalLength, tolerance: 0.01);
        Assert.Equal(28 / grid.CellLength, Constants.LEVEL_SPEED, tolerance: 0.001);
        // Positions run from 0 to 1 over five cells. One below 0 falls into cell 0, an edge
        // belongs to the cell that begins there, a hair less belongs to the cell before, and 1
        // falls into the last cell, 4.
        Assert.Equal([0, 3, 2, 4], ((double[])[-0.2, grid.edges[3], grid.edges[3] - 1e-9, 1]).Select(grid.CellOf));
        Assert.Equal(2, Scenes.FindAll<Component>().Count(component => component is IPoolable { Type: ObjectType.ConveyorPortal }));
    }

    [Fact]
    public void CameraFitsTheBoardAndSlidesBackToTheSamePlace()
    {
        using var game = Play.Level(capacity: 12, "RRBB");
        var camera = CurrentBoard.Gameplay.CameraController;

        camera.FitCameraToBounds(new BoardBounds(0, 20, 0, 10), useExtendedBgScale: false);
        var fitted = camera.cam.Node.Position;
        camera.FitCameraToBounds(default, useExtendedBgScale: false);
        game.Await(camera.ResetCameraPosition());

        Assert.Equal(22.78, camera.GetCameraSize(), tolerance: 0.01);
        // The position must equal the one recorded after the first fit, so the all-zero bounds of
        // the second call must not become the place to return to.
        Assert.Equal(fitted, camera.cam.Node.Position);
    }

    [Fact]
    public void RoadWarnsWhileItIsNearlyFull()
    {
        // Six red cars on 7 places leave a single one free, which is enough to set off the
        // warning.
        using var game = Play.Level(capacity: 7, "BBRRRRRR", "GGYY");
        var (tinted, pulsing) = (CurrentBoard.Grid.splineMaterial, CurrentBoard.Gameplay.warningMaterial);
        // Both colours are copied out as values before the cars leave, since the materials
        // themselves change during the warning.
        var calm = (tinted.Color, pulsing?.GetColor(Material.AlbedoColor));

        game.Send(holder: 0);
        game.Wait(0.3);
        Assert.NotEqual(calm.Color, tinted.Color);
        Assert.NotEqual(calm.Item2, pulsing?.GetColor(Material.AlbedoColor));

        CurrentBoard.Conveyor.RequestUndo(() => { });
        game.Wait(1);
        Assert.Equal(calm.Color, tinted.Color);
        // The two fallbacks differ on purpose: without a warning material the comparison is 0
        // against 1 and fails, where equal fallbacks would let it pass.
        Assert.Equal(calm.Item2?.R ?? 0, pulsing?.GetColor(Material.AlbedoColor).R ?? 1, tolerance: 0.001);
    }

    [Fact]
    public void WarningThatRestartsWhileItFadesStillPulsesInFull()
    {
        using var game = Play.Level(capacity: 20, "BBRR", "GGYY");
        var gameplay = CurrentBoard.Gameplay;
        var calm = Redness();
        // Changes the count directly, with no cars involved, so the timing of the warning can be
        // set exactly.
        gameplay.AddGameUnitOnConveyorCount(17);
        game.Wait(0.4);
        // Falls to 16 and climbs back to 17 without a step between, which ends the warning and
        // starts it again at once.
        gameplay.RemoveGameUnitOnConveyorCount(1);
        gameplay.AddGameUnitOnConveyorCount(1);

        game.Wait(1);

        // The pulse must first come down to within 0.01 of calm and then rise by more than 0.25.
        // One that restarted from a half-faded colour and kept it as its low point would miss the
        // first mark.
        game.WaitUntil(() => Redness() - calm < 0.01, seconds: 1);
        game.WaitUntil(() => Redness() - calm > 0.25, seconds: 1);

        float Redness() => gameplay.warningMaterial?.GetColor(Material.AlbedoColor).R ?? 0;
    }

    [Fact]
    public void OutlineOnClickGivesBackTheLayersItFound()
    {
        // The lock keeps the cars in place, so both taps act on the outline alone.
        using var game = Play.Level(capacity: 12, "lock:9 RRBB", "GG");
        var holder = game.Holders[0].Node;
        var renderer = holder.GetAllInChildren<Renderer>()[0];
        var plain = renderer.RenderingLayers;
        var outline = holder.Get<_Project.Scripts.Outline>()!;
        (outline.activate, outline.outlineLayer) = (_Project.Scripts.Outline.Activate.OnClick, 8);
        game.Step();

        game.Tap(holder: 0);
        // The outline's bit is added to the layers already there; the second tap must take away
        // just that bit.
        Assert.Equal(plain | 8, renderer.RenderingLayers);

        game.Tap(holder: 0);
        Assert.Equal(plain, renderer.RenderingLayers);
    }

    [Fact]
    public void PointerOverAHolderOutlinesItsWallsAlone()
    {
        using var game = Play.Level(capacity: 12, "RRBB", "tunnel GG");
        var walls = game.Holders.Select(holder => holder.Node.Get<MeshRenderer>()!).ToList();
        // Gathers the other renderers of each holder, inactive ones too, to catch an outline that
        // spreads from the wall to the cars.
        var rest = game.Holders.SelectMany(holder => holder.Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Except(walls)
            .ToList();

        foreach (var (index, holder) in game.Holders.Index())
        {
            var seen = BoardSight.See(holder);
            game.Move(seen.X, seen.Y);
            game.Step();
            // Comparing the whole list of outlined walls with one index also proves that the
            // previous holder lost its outline when the pointer moved on.
            Assert.Equal([index], walls.Index().Where(entry => entry.Item.RenderingLayers != Renderer.DefaultRenderingLayers).Select(entry => entry.Index));
            Assert.All(rest, renderer => Assert.Equal(Renderer.DefaultRenderingLayers, renderer.RenderingLayers));
        }

        game.Move(0, 0);
        game.Step();
        Assert.All(walls, renderer => Assert.Equal(Renderer.DefaultRenderingLayers, renderer.RenderingLayers));

        // A panel's mask stands between the pointer and the board.
        game.Click("Pause");
        game.WaitForPanel<PausePanel>();
        var under = BoardSight.See(game.Holders[0]);
        game.Move(under.X, under.Y);
        game.Step();
        Assert.Equal(Renderer.DefaultRenderingLayers, walls[0].RenderingLayers);
    }

    [Fact]
    public void SwayLeansWithTheMotionAndReturnsToRest()
    {
        using var app = TestApp.Start();
        var owner = Scenes.Root.AddChild("Owner");
        var child = owner.AddChild("Child");
        owner.Add(new DirectionSway { childObjectToSway = child });

        // 1000 units in 2 seconds with linear easing is a steady 500 a second, so the lean has
        // settled when it is measured at the end.
        owner.TweenX(1000, seconds: 2).WithEase(Ease.Linear);
        app.Wait(2);
        Assert.Equal(45, Rotations.Angle(Quaternion.Identity, child.LocalRotation), tolerance: 0.5);
        // The child's up direction tips towards the motion, not away from it.
        Assert.True(child.Up.X > 0);

        app.Wait(3);
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, child.LocalRotation), tolerance: 0.5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void SwayLeansForwardWhicheverWayItsOwnerFaces(float yaw)
    {
        using var app = TestApp.Start();
        var owner = Scenes.Root.AddChild("Owner");
        owner.Rotation = Rotations.Yaw(yaw);
        var child = owner.AddChild("Child");
        owner.Add(new DirectionSway { childObjectToSway = child });

        owner.TweenPosition(owner.Forward * 40, seconds: 2).WithEase(Ease.Linear);
        app.Wait(1);

        // Only the child's local rotation is used, so the result must be the same for each yaw. A
        // lean worked out in world axes would turn up in X at 90 degrees and with the opposite
        // sign at 180.
        var up = Vector3.Transform(Vector3.UnitY, child.LocalRotation);
        Assert.True(up.Z > 0.1f, $"up {up}");
        Assert.Equal(0, up.X, tolerance: 0.001);
    }

    [Fact]
    public void SwayTakesNoJumpForMotion()
    {
        using var app = TestApp.Start();
        var owner = Scenes.Root.AddChild("Owner");
        var child = owner.AddChild("Child");
        owner.Add(new DirectionSway { childObjectToSway = child });
        owner.TweenX(40, seconds: 1).WithEase(Ease.Linear);
        app.Wait(0.5);

        // Makes sure there is a lean to lose; otherwise the checks for rest below would prove
        // nothing.
        Assert.True(Rotations.Angle(Quaternion.Identity, child.LocalRotation) > 5);

        // The tween must go first, or it would go on moving the owner and produce real motion
        // after the jump.
        Tweens.Kill(owner);
        owner.SetActive(false);
        app.Step();
        owner.SetActive(true);
        owner.Position = new Vector3(-200, 0, 300);
        app.Step();
        // The owner has moved hundreds of units within one step. Taken as speed, that would tip
        // the child over; a reactivated owner has to start from its new place instead.
        Assert.Equal(Quaternion.Identity, child.LocalRotation);

        app.Wait(0.5);
        Assert.Equal(Quaternion.Identity, child.LocalRotation);
    }

    [Fact]
    public void CarOnTheRoadLeansSmoothly()
    {
        using var game = Play.Level(capacity: 16, "RRRRBB", "GGYY");
        game.Send(holder: 0);
        var car = CurrentBoard.Conveyor.gameUnitList[0];
        // The lean is applied to the parent of the visuals node, which is why the node itself is
        // expected to stay unrotated below.
        var sway = car.visualsParentTransform.Parent!;
        var angles = new List<double>();
        for (var step = 0; step < 60; step++)
        {
            game.Step();
            angles.Add(Rotations.Angle(Quaternion.Identity, sway.LocalRotation));
        }

        // A jolt at each tick would show as a jump between steps.
        Assert.All(angles, angle => Assert.InRange(angle, 5, 15));
        // Pairs each angle with the next, 59 pairs from 60 steps, and allows a change of at most
        // 0.3 degrees between them.
        Assert.All(angles.Zip(angles[1..]), pair => Assert.InRange(Math.Abs(pair.Second - pair.First), 0, 0.3));
        Assert.Equal(Quaternion.Identity, car.visualsParentTransform.LocalRotation);
    }
}
