/*
 * Turns holders into holes in a dark overlay. For each eligible holder the slot positions are
 * projected to the screen, boxed, padded, and converted to shares of the overlay's rectangle. A
 * hole is a Vector4 with the centre in X and Y and the half size in Z and W. OnCreate hands the
 * list of holes to the mask once, so later updates must clear and refill that same list, not
 * replace it.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>Darkens the screen, except for the holders that can be shuffled.</summary>
public sealed class ShuffleBoosterOverlay : Component
{
    public const int MaxHoles = 12;
    /// <summary>
    /// Floor for camera sizes and scale factors, so that a zero setting neither divides by zero nor
    /// closes a hole.
    /// </summary>
    private const float MinFactor = 0.01f;
    private const float MinHalfSize = 0.0001f;

    public required HoleMask overlayImage;

    /// <summary>The margin around a holder's slots at <see cref="referenceOrthographicSize"/>.</summary>
    public float slotPaddingPixels = 40;
    public bool scalePaddingForOrthographicCamera = true;
    public float referenceOrthographicSize = 47.6f;
    /// <summary>
    /// The two limits may come in either order, because GetAdaptivePadding sorts them before
    /// clamping.
    /// </summary>
    public Vector2 orthographicPaddingScaleLimits = new(0.35f, 4);
    public Vector2 holeAxisScale = new(1.06f, 0.91f);

    // "Vertical" is a holder turned by a quarter, which lies across the screen.
    public float verticalHolderXMultiplier = 1;
    public float verticalHolderYMultiplier = 0.9f;
    public float horizontalHolderXMultiplier = 1;
    public float horizontalHolderYMultiplier = 1.1f;
    public float orientationToleranceDegrees = 10;

    private readonly List<Vector4> _holes = new(MaxHoles);
    /// <summary>
    /// Scratch list, refilled for each holder; its contents mean nothing between calls.
    /// </summary>
    private readonly List<Vector3> _tempWorldPoints = new(16);

    /// <summary>
    /// With no hole to show, the overlay stays off, so the screen is not darkened as a whole.
    /// </summary>
    public void ShowForHolders(IEnumerable<Holder> holders) => overlayImage.Node.SetActive(UpdateMaterialForHolders(holders) > 0);

    public void Hide()
    {
        _holes.Clear();
        overlayImage.Node.SetActive(false);
    }

    /// <summary>
    /// Angles of 90 and 270 both count, as the remainder by 180 folds them together. With a
    /// tolerance of 10, 85 passes (5 away) and 0 does not (90 away). A negative tolerance acts as
    /// zero.
    /// </summary>
    public bool IsHolderVerticalOnBoard(Holder holder) =>
        MathF.Abs(MathF.Abs(holder.Node.EulerAngles.Y) % 180 - 90) <= MathF.Max(0, orientationToleranceDegrees);

    public float GetAdaptivePadding(float basePaddingPixels, Camera sceneCamera)
    {
        // A camera that sees more gets a smaller margin: at size 95.2 the zoom is 47.6 / 95.2 =
        // 0.5, and 40 pixels become 20. The default limits keep 40 pixels between 14 and 160.
        var zoom = MathF.Max(referenceOrthographicSize, MinFactor) / MathF.Max(sceneCamera.OrthographicSize, MinFactor);
        var (a, b) = (orthographicPaddingScaleLimits.X, orthographicPaddingScaleLimits.Y);
        return basePaddingPixels * (scalePaddingForOrthographicCamera ? Math.Clamp(zoom, MathF.Min(a, b), MathF.Max(a, b)) : 1);
    }

    protected override void OnCreate()
    {
        overlayImage.Holes = _holes;
        Hide();
    }

    private int UpdateMaterialForHolders(IEnumerable<Holder> holders)
    {
        _holes.Clear();
        if (GameManager.instance.MainCamera is not { } camera)
        {
            Log.Warning("[ShuffleBoosterOverlay] World camera not found.");
            return 0;
        }

        foreach (var holder in holders.Where(holder => holder is { IsActiveAndEnabled: true, AllowGameUnitInto: true }))
        {
            // Once the list is full, further holders get no hole and stay dark.
            if (_holes.Count < MaxHoles && TryBuildHole(holder, camera, out var hole))
            {
                _holes.Add(hole);
            }
        }

        return _holes.Count;
    }

    private bool TryBuildHole(Holder holder, Camera sceneCamera, out Vector4 hole) =>
        TryBuildHoleFromSlots(holder, sceneCamera, IsHolderVerticalOnBoard(holder), out hole);

    private bool TryBuildHoleFromSlots(Holder holder, Camera sceneCamera, bool isVerticalOnBoard, out Vector4 hole)
    {
        _tempWorldPoints.Clear();
        _tempWorldPoints.AddRange(holder.holderLineControllers.SelectMany(line => line.holderTransforms).Select(slot => slot.Position));
        var padding = GetAdaptivePadding(slotPaddingPixels, sceneCamera);
        return TryBuildHoleFromWorldPoints(_tempWorldPoints, sceneCamera, padding, isVerticalOnBoard, out hole);
    }

    private bool TryBuildHoleFromWorldPoints(
        List<Vector3> worldPoints, Camera sceneCamera, float paddingPixels, bool isVerticalOnBoard, out Vector4 hole)
    {
        hole = default;
        // Starts inside out, so that the first point sets both corners. If no point passes the
        // depth test, max stays below min and the holder is rejected below.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in worldPoints.Select(sceneCamera.WorldToScreenPoint).Where(point => point.Z > 0))
        {
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }

        // Padding comes before the cut to the screen. A holder far outside then has max at or
        // below min and gets no hole, while one at the edge keeps its visible part.
        min = Vector2.Max(min - new Vector2(paddingPixels), Vector2.Zero);
        max = Vector2.Min(max + new Vector2(paddingPixels), Screen.Size);
        if (max.X <= min.X || max.Y <= min.Y || !TryScreenToOverlayUV(min, out var low) || !TryScreenToOverlayUV(max, out var high))
        {
            return false;
        }

        var multipliers = isVerticalOnBoard
            ? new Vector2(verticalHolderXMultiplier, verticalHolderYMultiplier)
            : new Vector2(horizontalHolderXMultiplier, horizontalHolderYMultiplier);
        // Scales about the centre, which stays put. With the default settings, a box from 0.4 to
        // 0.6 on both axes has half size 0.1, which becomes 0.106 by 0.1001 for a horizontal
        // holder and 0.106 by 0.0819 for a vertical one.
        var half = (high - low) / 2 * Vector2.Max(holeAxisScale, new Vector2(MinFactor)) * Vector2.Max(multipliers, new Vector2(MinFactor));
        // A half size of 0.5 spans the whole overlay, so no hole needs more.
        half = Vector2.Clamp(half, new Vector2(MinHalfSize), new Vector2(0.5f));
        hole = new Vector4((low + high) / 2, half.X, half.Y);
        return true;
    }

    /// <summary>
    /// Goes from screen to world through the UI camera, then into the overlay's local space, and
    /// last to a share of its rectangle. On a rectangle from -500 to 500, local 0 gives 0.5. A
    /// rectangle without area returns false, which avoids a division by zero.
    /// </summary>
    private bool TryScreenToOverlayUV(Vector2 screenPoint, out Vector2 uv)
    {
        var area = overlayImage.Rect.Rect;
        var local = overlayImage.Node.InverseTransformPoint(GameManager.instance.UICamera.ScreenToWorldPoint(screenPoint)).XY;
        var hasArea = area is { Width: > 0, Height: > 0 };
        uv = hasArea ? Vector2.Clamp((local - area.Min) / area.Size, Vector2.Zero, Vector2.One) : Vector2.Zero;
        return hasArea;
    }
}
