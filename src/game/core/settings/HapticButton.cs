/*
 * Ties the inherited toggle to the haptic setting; each assignment is saved and applied.
 */
namespace _GameCore.Scripts;

/// <summary>Switches the vibrations.</summary>
public class HapticButton : SettingsButton
{
    public override bool Enabled { get => GameSettings.HapticEnabled; set => GameSettings.SetHapticEnabled(value); }
}
