/*
 * Ties the inherited toggle to the music setting; each assignment is saved and applied.
 */
namespace _GameCore.Scripts;

/// <summary>Switches the music.</summary>
public class MusicsButton : SettingsButton
{
    public override bool Enabled { get => GameSettings.MusicsEnabled; set => GameSettings.SetMusicsEnabled(value); }
}
