using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>How one kind of vibration feels. Only the preset is played.</summary>
public sealed record HapticProfile(HapticPreset AndroidPreset = HapticPreset.LightImpact, float Amplitude = 0.5f, float Frequency = 1f);
