namespace Pebblemoor.Content;

/// <summary>
/// Grass that covers the board at the far end of the slide between two levels. The slide clears only the portrait view,
/// so a wider window would show one board jump into the next.
/// </summary>
internal sealed class SlideVeil(Image grass) : Component
{
    private const float ClearWithinOffset = 14;
    private const float OpaqueAtOffset = 29.5f;

    public static void AddTo(RectNode layer)
    {
        var grass = layer.Plate(null, At.Fill(), BoardColors.Grass.WithAlpha(0));
        grass.Bleed = Bleed.All;
        grass.Node.SiblingIndex = 0;
        grass.Node.Add(new SlideVeil(grass));
    }

    protected override void OnLateUpdate()
    {
        var board = BoardBounds.MergeBounds(CurrentBoard.Level.SplineSpawner.splineBounds, CurrentBoard.Holders.bounds);
        var offset = MathF.Abs(CurrentBoard.Gameplay.CameraController.cam.Node.Position.X - board.Center.X);
        grass.Alpha = MathEx.InverseLerp(ClearWithinOffset, OpaqueAtOffset, offset);
    }
}
