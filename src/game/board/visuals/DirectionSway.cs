/*
 * Turns the owner's motion into a lean and an offset of one child, and eases the child towards
 * that pose. OnStart records the child's rest pose; OnUpdate then measures the owner's velocity
 * from its last sampled position, smooths it and hands it to VelocityDirectionSway, which takes
 * one step. With useAutomaticVelocity off, a caller feeds SetVelocity instead. Targets are built
 * from the rest pose, not from the present one, so the sway does not pile up.
 */
namespace _Project.Scripts;

/// <summary>Lets a child lean and lag with its owner's motion, as on a rope.</summary>
public sealed class DirectionSway : Component
{
    /// <summary>
    /// The speed at which the curves reach their end. With the defaults, speed 2.5 gives response
    /// 0.5, curve 0.5 and a lean of 2.5 * 0.5 * 0.5 = 0.625 degrees; speed 5 gives 2.5 degrees.
    /// Above that the lean grows in proportion to speed, up to its limit.
    /// </summary>
    private const float FullResponseSpeed = 5;
    private const float MinSwaySpeed = 0.1f;
    private const float MinSampleSeconds = 0.001f;

    public required Node childObjectToSway;
    public bool enableRotationSway = true;
    public bool enablePositionSway = true;
    public float smoothingSpeed = 5;

    public bool useAutomaticVelocity = true;
    public bool invertVelocityDirection;
    public float velocityThreshold = 0.01f;
    public float velocitySmoothing = 0.1f;
    public float positionNoiseThreshold = 0.001f;

    public float rotationStrength = 0.5f;
    public float maxRotationAngle = 45;
    public bool useSeparateRotationAxis;
    public float maxRotationX = 30;
    public float maxRotationY = 30;
    public float maxRotationZ = 30;
    public Func<float, float> rotationCurve = EaseInOut;

    public float positionStrength = 0.5f;
    public bool useSeparateAxisControl;
    public float maxOffsetX = 0.1f;
    public float maxOffsetY = 0.2f;
    public float maxOffsetZ = 0.1f;
    public Func<float, float> positionCurve = EaseInOut;

    private Quaternion _initialLocalRotation;
    private Vector3 _initialLocalPosition;
    private Vector3 _lastWorldPosition;
    private Vector3 _currentVelocity;
    private Vector3 _smoothedVelocity;
    private double _lastUpdateTime;
    private bool _isSeated;

    public Vector3 GetCurrentVelocity() => _currentVelocity;

    public Vector3 GetSmoothedVelocity() => _smoothedVelocity;

    /// <summary>
    /// Takes a single step, so the caller repeats it each frame. With useAutomaticVelocity on,
    /// OnUpdate also takes steps of its own from the measured motion.
    /// </summary>
    public void SetVelocity(Vector3 velocity) => VelocityDirectionSway(_currentVelocity = velocity);

    /// <summary>
    /// One step towards rest, not a snap; the stored velocities stay as they are.
    /// </summary>
    public void ResetDirection() => VelocityDirectionSway(Vector3.Zero);

    /// <summary>Moves the child one step towards its pose for that velocity.</summary>
    public void VelocityDirectionSway(Vector3 velocity)
    {
        // The pose is local to the child's parent, so the motion is read in that frame: on an owner that turns with its road,
        // a lean about a world axis would tip the child sideways or backwards as often as forwards.
        if (childObjectToSway.Parent is { } frame)
        {
            velocity = Vector3.Transform(velocity, Quaternion.Inverse(frame.Rotation));
        }

        velocity = velocity.Length() <= MinSwaySpeed ? Vector3.Zero : invertVelocityDirection ? -velocity : velocity;
        var response = MathF.Min(velocity.Length() / FullResponseSpeed, 1);
        // At 60 frames a second and speed 5 this is about 0.08 of the way. The clamp keeps a frame
        // longer than 0.2 seconds from overshooting the target.
        var blend = MathEx.Clamp01(Time.DeltaTime * smoothingSpeed);
        if (enableRotationSway)
        {
            var lean = Lean(velocity * rotationCurve(response) * rotationStrength);
            childObjectToSway.LocalRotation = Quaternion.Slerp(childObjectToSway.LocalRotation, _initialLocalRotation * lean, blend);
        }

        if (enablePositionSway)
        {
            // Only useSeparateAxisControl moves the target away from rest; without it this step
            // just draws the child back.
            var offset = useSeparateAxisControl ? velocity * positionCurve(response) * positionStrength : Vector3.Zero;
            var target = _initialLocalPosition + Limit(offset, new Vector3(maxOffsetX, maxOffsetY, maxOffsetZ));
            childObjectToSway.LocalPosition = Slerp(childObjectToSway.LocalPosition, target, blend);
        }
    }

    // A pooled owner comes back somewhere else: the jump is no motion, so the sway starts afresh where the owner now stands.
    protected override void OnEnable() => _isSeated = false;

    protected override void OnStart()
    {
        // Read before Seat, which writes these two fields back to the child.
        _initialLocalRotation = childObjectToSway.LocalRotation;
        _initialLocalPosition = childObjectToSway.LocalPosition;
        Seat();
    }

    protected override void OnUpdate()
    {
        if (!_isSeated)
        {
            Seat();
            return;
        }

        var seconds = (float)(Time.Now - _lastUpdateTime);
        // The last sample is left untouched on this return, so very short frames add up until they
        // are long enough to divide by.
        if (!useAutomaticVelocity || seconds <= MinSampleSeconds)
        {
            return;
        }

        var moved = Node.Position - _lastWorldPosition;
        if (moved.Length() > positionNoiseThreshold)
        {
            _currentVelocity = moved / seconds;
            // The share is per sample, not per second: 0.1 closes a tenth of the gap each time, so
            // a higher frame rate follows faster.
            _smoothedVelocity = Vector3.Lerp(_smoothedVelocity, _currentVelocity, MathEx.Clamp01(velocitySmoothing));
        }
        else
        {
            // Standing still fades the velocity at twice the smoothing rate: 0.1 keeps 80 percent
            // per sample, and 0.5 or more clears it at once.
            _smoothedVelocity *= 1 - MathEx.Clamp01(2 * velocitySmoothing);
        }

        _lastWorldPosition = Node.Position;
        _lastUpdateTime = Time.Now;
        // Called even at zero velocity, since the child still has to ease back to rest.
        VelocityDirectionSway(_smoothedVelocity.Length() < velocityThreshold ? Vector3.Zero : _smoothedVelocity);
    }

    private void Seat()
    {
        _isSeated = true;
        _lastWorldPosition = Node.Position;
        _lastUpdateTime = Time.Now;
        _currentVelocity = _smoothedVelocity = Vector3.Zero;
        childObjectToSway.LocalRotation = _initialLocalRotation;
        childObjectToSway.LocalPosition = _initialLocalPosition;
    }

    private static float EaseInOut(float t) => t * t * (3 - 2 * t);

    /// <summary>
    /// The limits must not be negative, or the lower bound would lie above the upper one.
    /// </summary>
    private static Vector3 Limit(Vector3 value, Vector3 limit) => Vector3.Clamp(value, -limit, limit);

    /// <summary>
    /// A zero axis has no direction and cannot be normalized, so it means no turn.
    /// </summary>
    private static Quaternion About(Vector3 axis, float degrees) => axis == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    // Turns the direction and blends the length, so that the child swings round its parent.
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from, to);
        // Vectors that are parallel, opposite or zero give no axis to turn about, so they are
        // blended in a straight line. A rest position of zero always ends here.
        if (axis.LengthSquared() < 1e-12f)
        {
            return Vector3.Lerp(from, to, t);
        }

        var degrees = float.RadiansToDegrees(MathF.Atan2(axis.Length(), Vector3.Dot(from, to)));
        return Vector3.Transform(Vector3.Normalize(from), About(axis, degrees * t)) * float.Lerp(from.Length(), to.Length(), t);
    }

    private Quaternion Lean(Vector3 degrees)
    {
        if (!useSeparateRotationAxis)
        {
            // The axis is level and at right angles to the motion: moving along +X gives -Z, which
            // tips the child's top towards +X. Purely vertical motion gives a zero axis and no
            // lean.
            return About(Vector3.Cross(Vector3.UnitY, degrees), MathF.Min(degrees.Length(), maxRotationAngle));
        }

        var angles = Limit(degrees, new Vector3(maxRotationX, maxRotationY, maxRotationZ));
        // Here each component turns about its own axis, so motion along X turns about X, and each
        // angle has its own limit.
        return About(Vector3.UnitX, angles.X) * About(Vector3.UnitY, angles.Y) * About(Vector3.UnitZ, angles.Z);
    }
}
