namespace Pebblemoor.Content;

/// <summary>Fades a block as it slides from the middle, so that two blocks never show on top of each other.</summary>
public sealed class SideFade(CanvasGroup group) : Component
{
    private const float FadeWidth = 200;
    private const float GoneOnTheLeft = 400;
    private const float GoneOnTheRight = 285;

    protected override void OnLateUpdate()
    {
        var x = Rect.AnchoredPosition.X;
        group.Alpha = Math.Clamp(Math.Min(GoneOnTheLeft + x, GoneOnTheRight - x) / FadeWidth, 0, 1);
    }
}
