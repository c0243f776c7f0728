/*
 * Adds a clip's samples to the mixer's buffer, resampled by the source's pitch and scaled by a
 * gliding gain. AudioMixer calls AddTo once per buffer and drops the voice on a later Mix, once
 * IsOver is set. Pausing and stopping only set the target gain to 0; the position keeps moving
 * until the fade is done, then freezes.
 */
namespace Pebblemoor.Engine;

/// <summary>One clip that is sounding. The game sets its switches; the device's thread moves it on.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>Every change of loudness takes a few milliseconds, because a jump is heard as a click.</summary>
    private const float GainStepPerFrame = 1f / (0.008f * AudioClip.SampleRate);

    private double _position;
    private float _gain = source.Volume * volume;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; }

    public void AddTo(Span<float> stereo, bool isOutputPaused)
    {
        if (!clip.IsReady)
        {
            // Nothing has been heard yet, so a stop needs no fade.
            IsOver = IsStopped;
            return;
        }

        var holds = IsPaused || IsStopped || isOutputPaused;
        var target = holds ? 0 : source.Volume * volume;
        var (samples, channels, pitch) = (clip.Samples, clip.Channels, MathF.Max(source.Pitch, 0));
        var frames = samples.Length / channels;
        // An empty clip must not loop, or the remainder below would be taken by 0; it ends at once
        // instead.
        var loops = source.Loop && !isOneShot && frames > 0;
        for (var i = 0; i < stereo.Length && !(holds && _gain == 0); i += 2)
        {
            if (_position >= frames && !loops)
            {
                IsOver = true;
                return;
            }

            _position %= frames;
            var frame = (int)_position;
            // A loop blends its last frame into its first; otherwise the last frame blends with
            // itself.
            var next = loops ? (frame + 1) % frames : Math.Min(frame + 1, frames - 1);
            var share = (float)(_position - frame);
            // The last step lands exactly on the target, which the tests for a gain of 0 rely on.
            // A fade from 1 to 0 takes 353 frames.
            _gain += Math.Clamp(target - _gain, -GainStepPerFrame, GainStepPerFrame);
            stereo[i] += _gain * float.Lerp(samples[frame * channels], samples[next * channels], share);
            // Picks the last channel of the frame: for frame 3 that is sample 3 in mono, the same
            // as on the left, and 7 in stereo, where the left is 6.
            stereo[i + 1] += _gain * float.Lerp(samples[(frame + 1) * channels - 1], samples[(next + 1) * channels - 1], share);
            _position += pitch;
        }

        IsOver = IsStopped && _gain == 0;
    }
}
