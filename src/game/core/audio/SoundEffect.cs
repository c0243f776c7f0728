namespace _GameCore.Scripts;

/// <summary>A sound, and the least time between two plays of it in seconds (0 for no limit).</summary>
public sealed record SoundEffect(SoundEffectType soundEffectType, AudioClip? audioClip, float repeatThreshold = 0f);
