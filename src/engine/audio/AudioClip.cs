namespace Pebblemoor.Engine;

/// <summary>A sound: samples from -1 to 1 at <see cref="SampleRate"/>, left and right in turn when it has two channels.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const float LongClipSeconds = 10;

    private readonly Lazy<float[]> _samples;
    private Task? _preparation;

    /// <summary>A sound that is made when it is first heard, on the audio device's thread: never, in a run without sound.</summary>
    public AudioClip(string name, float seconds, Func<float[]> synthesize, int channels = 1)
    {
        (Name, Length, Channels) = (name, seconds, channels);
        _samples = new Lazy<float[]>(synthesize);
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public float[] Samples => _samples.Value;

    /// <summary>A long clip is made aside, so that the other sounds need not wait for it; the first ask sets that going.</summary>
    internal bool IsReady => Length <= LongClipSeconds || (_preparation ??= Task.Run(() => Samples)).IsCompletedSuccessfully;
}
