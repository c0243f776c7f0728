namespace Pebblemoor.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. Its state follows the steps, with or without a device.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _clipSecondsLeft;
    private float _oneShotSecondsLeft;

    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => _voice is { IsPaused: false } || _oneShotSecondsLeft > 0;

    /// <summary>Starts the clip, or resumes it where it was paused. A loop that is already playing carries on.</summary>
    public void Play()
    {
        if (_voice is not null && (_voice.IsPaused || Loop))
        {
            _voice.IsPaused = false;
        }
        else if (Clip is not null)
        {
            StopClip();
            _voice = AudioMixer.Start(this, Clip, 1, isOneShot: false);
            _clipSecondsLeft = Clip.Length;
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        AudioMixer.Start(this, clip, volume, isOneShot: true);
        _oneShotSecondsLeft = MathF.Max(_oneShotSecondsLeft, clip.Length);
    }

    public void Pause() => _voice?.IsPaused = true;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        AudioMixer.StopAllOf(this);
        (_voice, _oneShotSecondsLeft) = (null, 0);
    }

    protected override void OnUpdate()
    {
        var seconds = AudioMixer.IsPaused ? 0 : Time.UnscaledDeltaTime * Pitch;
        _oneShotSecondsLeft = MathF.Max(0, _oneShotSecondsLeft - seconds);
        if (_voice is { IsPaused: false } && !Loop && (_clipSecondsLeft -= seconds) <= 0)
        {
            _voice = null;
        }
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }
}
