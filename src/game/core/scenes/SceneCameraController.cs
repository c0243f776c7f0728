/*
 * Widens an orthographic camera to fit the safe zone and finds the world points at the middle of
 * its screen edges. Initialize runs from OnStart only with selfInitialize set; otherwise a caller
 * must run it. Edge points follow the current camera size, so read them after Initialize.
 */
namespace _GameCore.Scripts;

/// <summary>Gives a scene's camera and, when asked, widens it until the safe zone is in view.</summary>
public class SceneCameraController : Component
{
    private const float EdgeDistance = 10f;

    private bool initialized;

    public required Camera cam { get; init; }

    public bool selfInitialize { get; init; }

    public bool resizable { get; init; }

    public virtual Camera UICamera => cam;

    /// <summary>The width, in world units, that must stay visible.</summary>
    protected virtual float SafeZoneWidth => 5.76f;

    public virtual Task Initialize()
    {
        if (resizable)
        {
            SetCameraSize();
        }

        return Task.CompletedTask;
    }

    public Vector3 GetCameraTopPosition() => EdgePoint(0.5f, 1f);

    public Vector3 GetCameraBottomPosition() => EdgePoint(0.5f, 0f);

    public Vector3 GetCameraRightPosition() => EdgePoint(1f, 0.5f);

    public Vector3 GetCameraLeftPosition() => EdgePoint(0f, 0.5f);

    protected override void OnStart()
    {
        if (selfInitialize)
        {
            Initialize().Forget();
        }
    }

    protected virtual void SetCameraSize()
    {
        if (initialized)
        {
            return;
        }

        // Set even when the size already fits, so later calls change nothing.
        initialized = true;
        var visibleWidth = 2 * cam.OrthographicSize * Screen.Aspect;
        if (visibleWidth < SafeZoneWidth)
        {
            // With size 5 and aspect 0.5 the width is 5, so the size grows by 5.76 / 5 to 5.76,
            // which shows exactly 5.76 units.
            cam.OrthographicSize *= SafeZoneWidth / visibleWidth;
        }
    }

    private Vector3 EdgePoint(float x, float y) => cam.ScreenToWorldPoint(new Vector2(x, y) * Screen.Size, EdgeDistance);
}
