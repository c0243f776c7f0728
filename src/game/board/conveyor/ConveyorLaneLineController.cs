/*
 * Takes its pose from the spline in Initialize. Spawning and resetting leave that pose alone, so a
 * reused mark needs Initialize again to move elsewhere.
 */
namespace _Project.Scripts;

/// <summary>The mark in the middle of a conveyor cell.</summary>
public sealed class ConveyorLaneLineController : Component, IPoolable
{
    public ObjectType Type { get; set; } = ObjectType.ConveyorLaneLine;

    public bool IsInThePool { get; set; }

    public void Initialize(Spline spline, double targetPercent)
    {
        var sample = spline.Evaluate(targetPercent);
        Node.Position = sample.Position;
        Node.Rotation = sample.Rotation;
    }

    public void OnSpawn()
    {
    }

    public void OnReset()
    {
    }
}
