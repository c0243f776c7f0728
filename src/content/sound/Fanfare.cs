namespace Pebblemoor.Content;

/// <summary>Sounds each time its panel brings good news.</summary>
internal sealed class Fanfare : Component
{
    protected override void OnEnable() => AudioSystem.instance?.PlaySoundEffectOneShot(SoundEffectType.LevelWinDetectionSound);
}
