namespace Pebblemoor.Content;

/// <summary>The plaza under a level and the toy town around it. A level gets the same town every time.</summary>
internal sealed class Town(Spline road) : Component
{
    // During the slide between two levels, the town shrinks away before it is swapped for the next one.
    private const float ShrinkFromOffset = 12;
    private const float GoneAtOffset = 29;

    private Props? _props;
    private float _centerX;

    protected override void OnStart()
    {
        var level = CurrentBoard.Level.ActiveCachedLevelData;
        var footprint = new BoardFootprint(level, road);
        _centerX = footprint.Bounds.Center.X;
        _props = new Props(Node, seed: footprint.Loop.Count + level.holderDataList.Count * 31 + level.Level * 997);
        var cameraSize = CurrentBoard.Gameplay.CameraController.GetCameraSize();
        var framed = BoardBounds.MergeBounds(CurrentBoard.Level.SplineSpawner.splineBounds, CurrentBoard.Holders.bounds);
        var shape = new PlazaShape(footprint, BoardBounds.Around(framed.Center, cameraSize * Screen.Aspect, cameraSize));
        Node.AddModel(new Plaza(footprint, shape, _props).BuildMesh());
        new Outskirts(shape, _props).Build(cameraSize);
    }

    protected override void OnLateUpdate()
    {
        var offset = MathF.Abs(CurrentBoard.Gameplay.CameraController.cam.Node.Position.X - _centerX);
        _props?.Grow(1 - MathEx.InverseLerp(ShrinkFromOffset, GoneAtOffset, offset));
    }
}
