/*
 * Holds what the booster views share: a start delay, growth from nothing and the return to the
 * pool. Initialize sets the delay and place, Show grows the object, and the base PlayAnimation
 * only waits out the delay. An override should therefore await the base first and then do its own
 * work.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>A pooled object in the world that shows a booster at work.</summary>
public class ItemViewAnimationObject : PoolObject
{
    /// <summary>
    /// Below this slope the view ray runs almost level, and dividing by it would throw the point
    /// far away; the camera's own position is used instead.
    /// </summary>
    private const float MinRaySlope = 0.001f;

    public required AnimationFloat targetScale;
    public required AnimationFloat targetScaleDuration;
    public required AnimationEase targetScaleEase;
    public float startDelay;

    public Animator? ShadowAnimator { get; init; }

    /// <summary>The point at a height that is seen in the middle of the screen.</summary>
    public static Vector3 GetScreenCenterAtHeight(float y)
    {
        var camera = GameManager.instance.MainCamera;
        // Follows the ray to the wanted height. From Y 20 with a slope of -0.5, height 8 lies (8 -
        // 20) / -0.5 = 24 along it.
        var ray = camera.ScreenPointToRay(Screen.Size / 2);
        return MathF.Abs(ray.Direction.Y) <= MinRaySlope
            ? camera.Node.Position with { Y = y }
            : ray.Origin + ray.Direction * ((y - ray.Origin.Y) / ray.Direction.Y);
    }

    public void Initialize(float startDelay, Vector3 localPosition)
    {
        this.startDelay = startDelay;
        Node.LocalPosition = localPosition;
    }

    public virtual async Task Show(Vector3? targetPosition, bool playHapticEffect)
    {
        await GrowFromNothing().AsTask();
        if (playHapticEffect)
        {
            BoardFeedback.LightHaptic();
        }
    }

    public virtual Task PlayAnimation(InventoryItem? inventoryItem, BoosterUsageSource usageSource) =>
        startDelay > 0 ? Wait.Seconds(startDelay) : Task.CompletedTask;

    public void ReturnToPool() => this.ResetObject();

    /// <summary>
    /// A tween left running would go on moving or scaling the node after its return.
    /// </summary>
    public override void OnReset() => Node.KillTweens();

    /// <summary>
    /// The scale drops to zero at the call, not when the tween first runs, so the object does not
    /// flash at full size.
    /// </summary>
    protected Tween GrowFromNothing()
    {
        Node.LocalScale = Vector3.Zero;
        return Node.TweenScale(targetScale.value, targetScaleDuration.value).SetEase(targetScaleEase);
    }
}
