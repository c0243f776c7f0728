namespace _GameCore.Scripts;

// Measures of the screen and of what the main camera sees.
public static partial class Utils
{
    private const float ReferenceWidth = 1080;
    private const float ReferenceHeight = 1920;
    private const float TabletDiagonalInches = 7;
    private const float TabletShortSidePixels = 768;

    public enum MobileDeviceType
    {
        Phone = 0,
        Tablet = 1,
        Unknown = 2,
    }

    public static Camera? CachedMainCamera => field = field.OrNull() ?? Camera.Main;

    public static float WorldHeight => 2 * (CachedMainCamera?.OrthographicSize ?? 0);

    public static float WorldWidth => WorldHeight * Screen.Aspect;

    public static float XScale => Screen.Width / ReferenceWidth;

    public static float YScale => Screen.Height / ReferenceHeight;

    public static MobileDeviceType GetMobileDeviceType() => GetMobileDeviceType(Screen.Size, Screen.Dpi);

    /// <param name="dpi">0 for a screen that reports no density.</param>
    public static MobileDeviceType GetMobileDeviceType(Vector2 pixels, float dpi)
    {
        var isTablet = dpi > 0 ? pixels.Length() / dpi >= TabletDiagonalInches : Math.Min(pixels.X, pixels.Y) >= TabletShortSidePixels;
        return isTablet ? MobileDeviceType.Tablet : MobileDeviceType.Phone;
    }

    /// <summary>Where on a canvas, from its centre, a point of the world appears. Both cameras fill the same view.</summary>
    public static Vector2 WorldToUIPosition(Vector3 worldPosition, RectNode canvasRectTransform, Camera mainCamera) =>
        (mainCamera.WorldToScreenPoint(worldPosition).XY / Screen.Size - new Vector2(0.5f)) * canvasRectTransform.SizeDelta;
}
