namespace _GameCore.Scripts;

/// <summary>Turns its object to fixed world angles, however its parents are turned.</summary>
public sealed class WorldRotationSetter : Component
{
    public Vector3 worldEulerAngles;
    public bool applyOnAwake = true;
    public bool applyOnStart;

    public void ApplyWorldRotation() => Node.EulerAngles = worldEulerAngles;

    protected override void OnCreate()
    {
        if (applyOnAwake)
        {
            ApplyWorldRotation();
        }
    }

    protected override void OnStart()
    {
        if (applyOnStart)
        {
            ApplyWorldRotation();
        }
    }
}
