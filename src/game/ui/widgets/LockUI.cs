/*
 * Plays a padlock's opening as one tween sequence and restores the nodes when the pool hands the
 * object out again. The sequence moves, scales and finally hides parentTransform, so OnSpawn must
 * undo all of that before the next use.
 */
namespace _GameCore.Scripts;

/// <summary>The map's padlock, which springs open and drops away.</summary>
public sealed class LockUI : Component, IPoolable
{
    private const float OpenSeconds = 0.3f;
    private const float OpenDegrees = -60;
    private const float OpenScale = 1.5f;
    private const float HopHeight = 1;
    private const float DropSeconds = 0.5f;
    private const float DropDepth = 15;

    /// <summary>The shackle.</summary>
    public required Node pinTransform;

    /// <summary>The whole padlock.</summary>
    public required Node parentTransform;

    public ObjectType Type { get; set; } = ObjectType.LockUI;

    public bool IsInThePool { get; set; }

    public Task PlayUnlockAnimation(RectNode referenceTransform, CancellationToken cancellationToken = default)
    {
        Rect.Size = referenceTransform.Size;
        // Both moves are measured from the position at the time of the call: from y = 0 the lock
        // rises to 1, then falls 15 to -14.
        var top = parentTransform.Position + Vector3.UnitY * HopHeight;
        // The joined tweens run together for 0.3 seconds and the drop follows for 0.5, so the
        // whole takes 0.8 seconds. The sequence is tied to pinTransform, the node whose tweens
        // Reset kills.
        return new Sequence()
            .Append(pinTransform.TweenLocalRotation(Rotations.Euler(new Vector3(0, 0, OpenDegrees)), OpenSeconds))
            .Join(parentTransform.TweenScale(new Vector3(OpenScale), OpenSeconds))
            .Join(parentTransform.TweenPosition(top, OpenSeconds).WithEase(Ease.OutSine))
            .Append(parentTransform.TweenPosition(top - Vector3.UnitY * DropDepth, DropSeconds).WithEase(Ease.InSine))
            .AppendCallback(() => parentTransform.SetActive(false))
            .For(pinTransform)
            .AsTask(cancellationToken);
    }

    /// <summary>
    /// Kills the tweens before restoring the pose, or a running one would overwrite it. Scale and
    /// visibility are left to OnSpawn.
    /// </summary>
    public void Reset()
    {
        Tweens.Kill(pinTransform);
        pinTransform.LocalRotation = Quaternion.Identity;
        parentTransform.LocalPosition = Vector3.Zero;
    }

    public void OnSpawn()
    {
        parentTransform.SetActive(true);
        parentTransform.LocalScale = Vector3.One;
        Reset();
    }

    public void OnReset()
    {
    }
}
