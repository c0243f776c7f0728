namespace _GameCore.Modules.Economy;

/// <summary>The sparkles that follow a flying currency object.</summary>
public sealed class CurrencyObjectTrailParticle : UIParticlePoolObject
{
    private const float LingerSeconds = 1;

    /// <summary>Restarts the trail, to emit for the length of a flight.</summary>
    public void Initialize(float moveDuration)
    {
        StopParticles();
        ForEachSystem(system => system.Duration = moveDuration);
        totalDuration += moveDuration;
        PlayParticles();
    }

    public void StopParticles() => ForEachSystem(system => system.Stop());

    public void PlayParticles() => ForEachSystem(system => system.Play());

    public void SyncDurationWithLifetime() => totalDuration = LingerSeconds;

    private void ForEachSystem(Action<ParticleSystem> action) => particleSystems.ToList().ForEach(action);
}
