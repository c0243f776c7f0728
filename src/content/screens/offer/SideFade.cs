namespace Pebblemoor.Content;

/// <summary>Fades a block as it slides from the middle, so that two blocks never show on top of each other.</summary>
public sealed class SideFade(CanvasGroup group) : Component
{
    private const float SolidWithin = 60;
    private const float GoneBeyond = 260;

    protected override void OnLateUpdate() =>
        group.Alpha = Math.Clamp((GoneBeyond - MathF.Abs(Rect.AnchoredPosition.X)) / (GoneBeyond - SolidWithin), 0, 1);
}
