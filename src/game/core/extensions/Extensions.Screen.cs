/*
 * Sizes the menu camera and the canvas from one multiplier, the reference ratio over the screen's
 * width-to-height ratio, and tells tablets from phones. Screens as wide as the reference or wider
 * get 1, so only longer ones change anything. The safe-area offsets build on the canvas height.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

// The shape of the screen and the kind of device.
public static partial class Extensions
{
    public const float DEFAULT_SCREEN_RATIO = 0.5625f;
    public const float DEFAULT_SCREEN_HEIGHT = 2048;
    public const float MENU_CAMERA_DEFAULT_ORTHOGRAPHIC_SIZE = 10.24f;
    public const float MENU_CAMERA_MAX_ORTHOGRAPHIC_SIZE = 11.35f;

    private const float TabletDiagonalInches = 6.9f;
    private const float TabletSideRatio = 1.7f;

    private static bool? isTablet;

    public static float ScreenRatio() => Screen.Aspect;

    public static bool IsLongDevice() => ScreenRatio() < DEFAULT_SCREEN_RATIO;

    /// <summary>A long screen keeps the reference width and grows taller by this much.</summary>
    public static float MenuCameraOrthographicSizeMultiplier() => Math.Max(DEFAULT_SCREEN_RATIO / ScreenRatio(), 1);

    /// <summary>
    /// At a ratio of 0.45 the multiplier is 0.5625 / 0.45 = 1.25, which gives a size of 12.8 and a
    /// canvas height of 2560.
    /// </summary>
    public static float MenuCameraOrthographicSize() => MenuCameraOrthographicSizeMultiplier() * MENU_CAMERA_DEFAULT_ORTHOGRAPHIC_SIZE;

    public static float GetCanvasHeight() => MenuCameraOrthographicSizeMultiplier() * DEFAULT_SCREEN_HEIGHT;

    public static float GetCanvasMultiplier() => GetCanvasHeight() / DEFAULT_SCREEN_HEIGHT;

    /// <summary>
    /// Turns screen pixels into canvas units: 50 pixels of 2000, on a canvas 2560 high, are 64.
    /// </summary>
    public static float GetSafeAreaTopOffset() => Math.Abs(Screen.SafeArea.YMax - Screen.Height) * GetCanvasHeight() / Screen.Height;

    public static float GetSafeAreaBottomOffset() => Screen.SafeArea.Y * GetCanvasHeight() / Screen.Height;

    public static bool IsIPhoneX() => false;

    public static bool IsIPad() => false;

    /// <summary>
    /// The first answer is kept, so later changes of the screen are not noticed.
    /// </summary>
    public static bool IsTablet() => isTablet ??= IsAndroidTablet();

    public static bool IsAndroidTablet() => IsAndroidTablet(Screen.Size, Screen.Dpi);

    /// <summary>
    /// Both tests must hold: 1600 by 2560 pixels at 320 dpi is 9.4 inches with sides at 1.6, a
    /// tablet.
    /// </summary>
    public static bool IsAndroidTablet(Vector2 pixels, float dpi) =>
        pixels.Length() / dpi >= TabletDiagonalInches && Math.Max(pixels.X, pixels.Y) / Math.Min(pixels.X, pixels.Y) < TabletSideRatio;

    public static string GetManufacturer() => DeviceServices.Identity.Manufacturer;

    public static int GetAndroidApiLevel() => DeviceServices.Identity.ApiLevel;
}
