namespace _GameCore.Scripts;

/// <summary>Plays a set of sounds through the audio source on its node.</summary>
public abstract class AudioManager : Component
{
    protected readonly Dictionary<SoundEffectType, SoundEffect> soundDictionary = [];

    public required IReadOnlyList<SoundEffect> soundEffects { get; init; }

    /// <summary>Whether the player's settings let it play.</summary>
    public bool isActive { get; set; }

    public AudioSource AudioSource =>
        field ??= Node.Get<AudioSource>() ?? throw new InvalidOperationException($"{Node} has no audio source.");

    protected float defaultVolume { get; private set; }

    public virtual void Initialize()
    {
        defaultVolume = AudioSource.Volume;
        foreach (var effect in soundEffects)
        {
            soundDictionary.Add(effect.soundEffectType, effect);
        }
    }

    /// <summary>A finished fade-out leaves the source paused; a fade-in does not resume it.</summary>
    public void Fade(bool isFadeIn, float duration = 2f)
    {
        if (isActive)
        {
            TweenVolume(isFadeIn ? defaultVolume : 0f, duration).OnComplete(isFadeIn ? null : AudioSource.Pause);
        }
    }

    protected void KillVolumeTweens() => Tweens.Kill(AudioSource);

    protected Tween TweenVolume(float volume, float seconds)
    {
        KillVolumeTweens();
        return Tweens.To(() => AudioSource.Volume, value => AudioSource.Volume = value, volume, seconds).For(AudioSource);
    }
}
