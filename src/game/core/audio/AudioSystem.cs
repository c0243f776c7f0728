/*
 * Routes sound effect requests by type through a dictionary and sends music requests to the first
 * music manager in the list. OnCreate initializes the managers, and each sound manager then
 * registers its own effects here, so an effect can be played only after that. OnStart applies the
 * player's settings to music and sounds. Fades, settings and scene-load stops reach every sound
 * manager, while a request for an effect that nobody registered does nothing.
 */
namespace _GameCore.Scripts;

/// <summary>Where features ask for sound. It passes each request to the manager that holds the effect, if one does.</summary>
public sealed class AudioSystem : Singleton<AudioSystem>
{
    private readonly Dictionary<SoundEffectType, SoundManager> soundManagerDictionary = [];

    public required IReadOnlyList<AudioManager> audioManagers { get; init; }

    /// <summary>
    /// Throws when the list holds no music manager, so one must be configured.
    /// </summary>
    public MusicManager MusicManager => audioManagers.OfType<MusicManager>().First();

    public SoundManager SoundManager => audioManagers.OfType<SoundManager>().First();

    public bool IsMusicActive => MusicManager.isActive;

    /// <summary>
    /// Speaks for the first sound manager only; CheckSoundSettings gives all of them the same
    /// value.
    /// </summary>
    public bool IsSoundActive => SoundManager.isActive;

    public void PlaySoundEffectOneShot(SoundEffectType soundEffectType, float volume = 1f, float pitch = 1f) =>
        HolderOf(soundEffectType)?.PlaySoundEffectOneShot(soundEffectType, volume, pitch);

    public void TryToPlaySoundEffect(SoundEffectType soundEffectType) => HolderOf(soundEffectType)?.TryToPlaySoundEffect(soundEffectType);

    public void PlayLoopSoundEffect(SoundEffectType soundEffectType, float volume) =>
        HolderOf(soundEffectType)?.PlayLoopSound(soundEffectType, volume);

    /// <summary>
    /// The type only selects the manager: PauseLoopSound fades out whatever that manager's source
    /// is playing.
    /// </summary>
    public void PauseLoopSoundEffect(SoundEffectType soundEffectType) => HolderOf(soundEffectType)?.PauseLoopSound();

    public void PauseAllLoopSoundEffects() => ForEachSoundManager(manager =>
    {
        if (manager.IsLoop)
        {
            manager.PauseLoopSound();
        }
    });

    public void PlayMusic(SoundEffectType musicType) => MusicManager.PlayMusic(musicType);

    public void PauseMusic() => MusicManager.PauseSound();

    public void FadeSoundAndMusic(bool isFadeIn, float duration = 0.5f)
    {
        FadeSounds(isFadeIn, duration);
        FadeMusic(isFadeIn, duration);
    }

    public void FadeSounds(bool isFadeIn, float duration) => ForEachSoundManager(manager => manager.Fade(isFadeIn, duration));

    public void FadeMusic(bool isFadeIn, float duration) => MusicManager.Fade(isFadeIn, duration);

    public void CheckMusicSettings() => MusicManager.CheckMusicState();

    public void CheckSoundSettings() => ForEachSoundManager(manager => manager.isActive = GameSettings.SoundsEnabled);

    public void TurnOffSoundManager() => ForEachSoundManager(manager => manager.TurnOffForSceneLoad());

    /// <summary>
    /// True pauses the mixer, as the value goes straight to IsPaused.
    /// </summary>
    public void SetAudioListenerPauseState(bool isActive) => AudioMixer.IsPaused = isActive;

    /// <summary>
    /// Each type may be registered once; a second registration of the same type makes Add throw.
    /// </summary>
    public void AddToSoundDictionary(SoundEffectType soundEffectType, SoundManager manager) =>
        soundManagerDictionary.Add(soundEffectType, manager);

    protected override void OnCreate()
    {
        // The player watches the road without touching it for long stretches.
        App.Host.KeepsScreenAwake = true;
        base.OnCreate();
        // Managers register through AudioSystem.instance, so a duplicate that initialized its own
        // would add their effects to the dictionary of the instance in use.
        if (!IsInstance)
        {
            return;
        }

        foreach (var manager in audioManagers)
        {
            manager.Initialize();
        }
    }

    protected override void OnStart()
    {
        CheckMusicSettings();
        CheckSoundSettings();
    }

    private SoundManager? HolderOf(SoundEffectType type) => soundManagerDictionary.GetValueOrDefault(type);

    private void ForEachSoundManager(Action<SoundManager> action)
    {
        foreach (var manager in audioManagers.OfType<SoundManager>())
        {
            action(manager);
        }
    }
}
