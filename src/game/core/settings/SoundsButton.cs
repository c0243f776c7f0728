/*
 * Ties the inherited toggle to the sound setting; each assignment is saved and applied.
 */
namespace _GameCore.Scripts;

/// <summary>Switches the sound effects.</summary>
public class SoundsButton : SettingsButton
{
    public override bool Enabled { get => GameSettings.SoundsEnabled; set => GameSettings.SetSoundsEnabled(value); }
}
