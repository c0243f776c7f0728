/*
 * Keeps the music in step with the settings and the scene: CheckMusicState refreshes isActive,
 * then plays or pauses, and PlayMusic does nothing while isActive is false.
 */
namespace _GameCore.Scripts;

/// <summary>Plays the background music.</summary>
public sealed class MusicManager : AudioManager
{
    private const float VolumeRecoverySeconds = 1f;

    public SoundEffectType GetAvailableMusic() => SoundEffectType.BackgroundMusic;

    /// <summary>Plays or pauses as the player's setting says. The start scene is always silent.</summary>
    public void CheckMusicState()
    {
        isActive = GameSettings.MusicsEnabled;
        if (isActive && Scenes.ActiveIndex != 0)
        {
            PlayMusic(GetAvailableMusic());
        }
        else
        {
            PauseSound();
        }
    }

    public void PlayMusic(SoundEffectType musicType)
    {
        if (!isActive)
        {
            return;
        }

        AudioSource.Clip = soundDictionary[musicType].audioClip;
        // After a fade has lowered the volume, this brings it back to defaultVolume over one
        // second while the track plays.
        if (!MathEx.Approximately(AudioSource.Volume, defaultVolume))
        {
            TweenVolume(defaultVolume, VolumeRecoverySeconds);
        }

        AudioSource.Play();
    }

    public void PauseSound() => AudioSource.Pause();
}
