namespace Pebblemoor.Engine;

/// <summary>The picture of a particle.</summary>
public enum ParticleShape
{
    Disc,
    Glow,
    Ring,
    Star,
    Sparkle,
    Confetti,
    Shard,
}
