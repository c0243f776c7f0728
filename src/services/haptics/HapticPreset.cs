namespace Pebblemoor.Services;

/// <summary>The vibration patterns that a device offers.</summary>
public enum HapticPreset
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    SoftImpact,
}
