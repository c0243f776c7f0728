namespace Pebblemoor.Services;

/// <summary>A desktop has no motor, so a pattern is only announced.</summary>
public sealed class LocalHaptics : IHapticsService
{
    public event Action<HapticPreset>? Played;

    public bool Enabled { get; set; } = true;

    public void Play(HapticPreset preset)
    {
        if (Enabled)
        {
            Played.Raise(preset);
        }
    }
}
