/*
 * Lets callers read and move the position of its node, and plays the extra-capacity particles when
 * asked.
 */
namespace _Project.Scripts;

/// <summary>The place of the conveyor's capacity label.</summary>
public sealed class ConveyorCapacityObjectController : Component
{
    public required ParticleSystem extraCapacityParticleSystem;

    public Vector3 GetPosition() => Node.Position;

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void PlayExtraCapacityParticle() => extraCapacityParticleSystem.Play();
}
