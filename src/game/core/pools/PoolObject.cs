namespace _GameCore.Scripts;

/// <summary>A plain pooled object. One that carries a particle effect goes back to its pool when the effect ends.</summary>
public class PoolObject : Component, IPoolable
{
    public virtual ObjectType Type { get; set; }

    public virtual bool IsInThePool { get; set; }

    public virtual void OnSpawn()
    {
    }

    public virtual void OnReset()
    {
    }

    internal void ReturnWhenStopped(ParticleSystem effect)
    {
        effect.Stopped -= OnParticleSystemStopped;
        effect.Stopped += OnParticleSystemStopped;
    }

    private void OnParticleSystemStopped()
    {
        if (Node.IsActiveInHierarchy)
        {
            this.ResetObject();
        }
    }
}
