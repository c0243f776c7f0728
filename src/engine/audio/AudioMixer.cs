namespace Pebblemoor.Engine;

/// <summary>Sums everything that is sounding. The host pulls from it, on any one thread.</summary>
public static class AudioMixer
{
    private const int MaxVoices = 32;

    /// <summary>Above this level the sum is bent towards 1 instead of being clipped.</summary>
    private const float Knee = 0.7f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Mixing = [];

    /// <summary>Holds all sound where it is.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Raised on the game thread for every clip that starts.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>Fills a buffer with the next frames, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public static void Mix(Span<float> stereo)
    {
        // Mixed outside the lock: a clip may be synthesized here, and the game must not wait for that.
        lock (Gate)
        {
            Voices.RemoveAll(voice => voice.IsOver);
            Mixing.Clear();
            Mixing.AddRange(Voices);
        }

        stereo.Clear();
        foreach (var voice in Mixing)
        {
            voice.AddTo(stereo, IsPaused);
        }

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal static Voice Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        var voice = new Voice(source, clip, volume, isOneShot);
        lock (Gate)
        {
            if (Voices.Count >= MaxVoices)
            {
                Voices.RemoveAt(Math.Max(0, Voices.FindIndex(old => old.IsOneShot || old.IsStopped)));
            }

            Voices.Add(voice);
        }

        Started.Raise(clip);
        return voice;
    }

    internal static void StopAllOf(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.IsStopped |= voice.Source == source;
            }
        }
    }
}
