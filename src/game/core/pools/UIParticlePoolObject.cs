namespace _GameCore.Scripts;

/// <summary>A pooled interface effect that goes back by itself once its longest particle system is over.</summary>
public class UIParticlePoolObject : Component, IPoolable
{
    protected float totalDuration;

    private bool isActive;

    public ObjectType Type { get; set; }

    public bool IsInThePool { get; set; }

    public IReadOnlyList<ParticleSystem> particleSystems { get; private set; } = [];

    public virtual void OnSpawn()
    {
        isActive = true;
        particleSystems = [.. Node.GetAllInChildren<ParticleSystem>(includeInactive: true)];
        totalDuration = particleSystems.Select(SecondsOf).DefaultIfEmpty().Max();
    }

    public void OnReset()
    {
        isActive = false;
        totalDuration = 0;
    }

    protected override void OnUpdate()
    {
        if (isActive && (totalDuration -= Time.DeltaTime) <= 0)
        {
            this.ResetObject();
        }
    }

    protected override void OnDisable()
    {
        if (totalDuration > 0)
        {
            ReturnNextStep().Forget();
        }
    }

    private static float SecondsOf(ParticleSystem system) =>
        (system.Duration + system.StartDelay + system.StartLifetime.Max) / system.SimulationSpeed;

    // Hidden with its parent, it would never count down; but it can't change parent while that one is being switched off.
    private async Task ReturnNextStep()
    {
        await Wait.NextStep();
        if (isActive)
        {
            this.ResetObject();
        }
    }
}
