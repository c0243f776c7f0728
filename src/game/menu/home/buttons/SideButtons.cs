/*
 * Keeps both side columns at one common scale that fits the taller of them. The bar's top is
 * measured one step after creation, and until then no fitting happens. After that, OnLateUpdate
 * compares the column heights with the last fitted ones and calls CheckLayoutsHeight when they
 * differ.
 */
namespace _GameCore.Modules.Menu;

/// <summary>Scales the two columns of side buttons so that they end above the bottom bar.</summary>
public sealed class SideButtons : Component
{
    private const float LargestScale = 1.15f;

    private Vector2? bottomBarOriginalTopPosition;
    private Vector2 _fittedHeights;

    public required Camera camera { get; init; }

    public required RectNode canvas { get; init; }

    public required RectNode bottomBar { get; init; }

    public required RectNode leftButtonsLayout { get; init; }

    public required RectNode rightButtonsLayout { get; init; }

    public required RectNode leftRightButtonsParent { get; init; }

    public float cachedScale { get; private set; } = 1;

    public void CheckLayoutsHeight()
    {
        if (bottomBarOriginalTopPosition is not { } barTop)
        {
            return;
        }

        // These heights already include the current scale, so the shrinking case multiplies by it.
        // A column of 1000 at scale 1 in a space of 800 gets 0.8; checked again it measures 800
        // and stays at 0.8.
        var height = Math.Max(ScaledHeight(leftButtonsLayout), ScaledHeight(rightButtonsLayout));
        var space = CanvasY(leftRightButtonsParent.GetTopPosition()) - CanvasY(barTop);
        var scale = height >= space ? cachedScale * space / height
            : Extensions.MenuCameraOrthographicSizeMultiplier() > 1 ? Math.Max(cachedScale, Math.Min(space / height, LargestScale))
            : 1;
        if (!MathEx.Approximately(scale, cachedScale))
        {
            cachedScale = scale;
            leftButtonsLayout.LocalScale = rightButtonsLayout.LocalScale = new Vector3(scale);
        }
    }

    protected override void OnCreate() => MeasureBarOnceLaidOut().Forget();

    protected override void OnLateUpdate()
    {
        var heights = new Vector2(leftButtonsLayout.Size.Y, rightButtonsLayout.Size.Y);
        // Heights are recorded only once the bar is measured, so the first fit is not lost to an
        // early frame.
        if (heights != _fittedHeights && bottomBarOriginalTopPosition is not null)
        {
            _fittedHeights = heights;
            CheckLayoutsHeight();
        }
    }

    private static float ScaledHeight(RectNode column) => column.Size.Y * column.LocalScale.Y;

    private float CanvasY(Vector2 worldPoint) => worldPoint.WithZ(0).GetScreenPoint(camera, canvas).Y;

    private async Task MeasureBarOnceLaidOut()
    {
        await Wait.NextStep(DestroyToken);
        bottomBarOriginalTopPosition = bottomBar.GetTopPosition();
    }
}
