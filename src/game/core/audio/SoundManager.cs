/*
 * Plays effects through its AudioSource after registering each of them with AudioSystem in
 * Initialize. One-shots are limited by the times kept in playTimes and leave the source's clip
 * alone, while the other effects replace it. Loops fade in and out through volume tweens, so each
 * loop method first kills the tweens left by the one before.
 */
namespace _GameCore.Scripts;

/// <summary>Plays sound effects: one-shots, each no more often than its threshold allows, and one loop.</summary>
public sealed class SoundManager : AudioManager
{
    private const float LoopFadeSeconds = 0.25f;

    private readonly Dictionary<SoundEffect, double> playTimes = [];

    public bool turnOffOnSceneLoad { get; init; }

    public bool IsLoop => AudioSource.Loop;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var effect in soundEffects)
        {
            AudioSystem.instance.AddToSoundDictionary(effect.soundEffectType, this);
        }
    }

    public void PlaySoundEffectOneShot(SoundEffectType type, float volume = 1f, float pitch = 1f)
    {
        if (isActive)
        {
            TryToPlaySoundEffectOneShot(soundDictionary[type], volume, pitch);
        }
    }

    /// <summary>Plays the effect unless the source is busy.</summary>
    public void TryToPlaySoundEffect(SoundEffectType type)
    {
        if (isActive && !AudioSource.IsPlaying)
        {
            AudioSource.Clip = soundDictionary[type].audioClip;
            AudioSource.Play();
        }
    }

    public void PlayLoopSound(SoundEffectType type, float volume)
    {
        // A fade-out still under way from PauseLoopSound would pull the new loop's volume to zero
        // and then stop it.
        KillVolumeTweens();
        if (!isActive)
        {
            return;
        }

        AudioSource.Stop();
        AudioSource.Clip = soundDictionary[type].audioClip;
        AudioSource.Volume = 0f;
        AudioSource.Play();
        TweenVolume(volume, LoopFadeSeconds);
    }

    public void PauseLoopSound()
    {
        KillVolumeTweens();
        if (isActive)
        {
            // The source stops only once the fade has reached silence, 0.25 seconds later.
            TweenVolume(0f, LoopFadeSeconds).OnComplete(AudioSource.Stop);
        }
    }

    internal void TurnOffForSceneLoad()
    {
        if (turnOffOnSceneLoad && AudioSource.IsPlaying)
        {
            KillVolumeTweens();
            AudioSource.Stop();
        }
    }

    private void TryToPlaySoundEffectOneShot(SoundEffect effect, float volume, float pitch)
    {
        AudioSource.Pitch = pitch;
        // With a threshold of 0.5 and a last play at 10, a request at 10.3 is dropped and one at
        // 10.5 plays.
        if (Time.Now < playTimes.GetValueOrDefault(effect) + effect.repeatThreshold)
        {
            return;
        }

        playTimes[effect] = Time.Now;
        if (effect.audioClip is { } clip)
        {
            AudioSource.PlayOneShot(clip, volume);
        }
    }
}
