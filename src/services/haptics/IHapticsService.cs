namespace Pebblemoor.Services;

/// <summary>The device's vibration motor.</summary>
public interface IHapticsService
{
    /// <summary>The master switch: while it is off, nothing plays.</summary>
    bool Enabled { get; set; }

    void Play(HapticPreset preset);
}
