namespace _GameCore.Scripts;

// Clamps and interpolations of positions and angles.
public static partial class Utils
{
    public static Vector3 Vector3Clamp(Vector3 pos, Vector3 minPos, Vector3 maxPos) => PerAxis(pos, minPos, maxPos, Limit);

    /// <summary>Clamps angles given from 0 to 360 between a negative minimum and a positive maximum.</summary>
    public static Vector3 EulerAngleClamp(Vector3 pos, Vector3 minPos, Vector3 maxPos) =>
        PerAxis(pos, minPos, maxPos, (angle, min, max) => angle > 180 ? Limit(angle, min + 360, 361) : Limit(angle, -1, max));

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z));

    public static void LerpLocalPosition(this Node target, Vector3 targetPos, float t) =>
        target.LocalPosition = Vector3.Lerp(target.LocalPosition, targetPos, MathEx.Clamp01(t));

    public static void LerpPosition(this Node target, Vector3 targetPos, float t) =>
        target.Position = Vector3.Lerp(target.Position, targetPos, MathEx.Clamp01(t));

    /// <summary>Blends each angle by itself, which may be the long way round.</summary>
    public static void LerpLocalRotation(this Node target, Vector3 eulerAngles, float t) =>
        target.LocalEulerAngles = Vector3.Lerp(target.LocalEulerAngles, eulerAngles, MathEx.Clamp01(t));

    public static void LerpRotation(this Node target, Vector3 eulerAngles, float t) =>
        target.Rotation = Quaternion.Slerp(target.Rotation, Rotations.Euler(eulerAngles), MathEx.Clamp01(t));

    // Unlike Math.Clamp, this takes crossed bounds: the minimum is tested first.
    private static float Limit(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    private static Vector3 PerAxis(Vector3 value, Vector3 min, Vector3 max, Func<float, float, float, float> clamp) =>
        new(clamp(value.X, min.X, max.X), clamp(value.Y, min.Y, max.Y), clamp(value.Z, min.Z, max.Z));
}
