/*
 * Plays made-up clips and pulls the mixed samples by hand through Listen, so no audio device is
 * needed. The mixer moves on only by the frames asked for, apart from the game's own clock.
 */
namespace Pebblemoor.Tests;

public sealed class AudioMixerTests
{
    private const int Second = AudioClip.SampleRate;

    [Fact]
    public void OneShotsAddUpWithoutClippingAndEndWithoutADevice()
    {
        using var app = TestApp.Start();
        var source = Scenes.Root.Add(new AudioSource { Volume = 0.5f });
        var tone = new AudioClip("Tone", 1, () => [.. Enumerable.Repeat(0.4f, Second)]);

        source.PlayOneShot(tone);
        source.PlayOneShot(tone, volume: 0.5f);
        // The source's volume applies to both: 0.4 * 0.5 + 0.4 * 0.5 * 0.5 = 0.3.
        Assert.Equal(0.3f, Listen(100)[^1], 0.001);

        source.PlayOneShot(tone, volume: 5);
        // The third adds 0.4 * 0.5 * 5 = 1, so the plain sum of 1.3 has to be held below 1.
        Assert.InRange(Listen(100)[^1], 0.9f, 0.999f);
        Assert.Equal(0, Listen(Second)[^1]);

        app.WaitUntil(() => !source.IsPlaying);
        // The mixer is already past the end, yet the source plays until the game's clock has
        // covered the clip's second.
        Assert.Equal(1, Time.Now, 0.05);
    }

    [Fact]
    public void ALoopPausesWithoutAClickResumesWhereItWasAndStartsOver()
    {
        using var app = TestApp.Start();
        var ramp = new AudioClip("Ramp", 1, () => [.. Enumerable.Range(0, Second).Select(frame => 0.6f * frame / Second)]);
        var music = Scenes.Root.Add(new AudioSource { Clip = ramp, Loop = true });
        music.Play();
        Listen(Second / 2);

        music.Pause();
        var fading = Listen(Second / 4);
        Assert.Equal(0.3f, fading[0], 0.01);
        Assert.Equal(0, fading[^1]);

        music.Play();
        // Playback resumes at 0.5 s, not counting the fade, and reaches 0.75 s: 0.6 * 0.75 = 0.45.
        // Half a second more wraps round to 0.25 s, or 0.15.
        Assert.Equal(0.45f, Listen(Second / 4)[^1], 0.01);
        Assert.Equal(0.15f, Listen(Second / 2)[^1], 0.01);
    }

    private static float[] Listen(int frames)
    {
        // Each frame takes two samples, one for each channel.
        var stereo = new float[2 * frames];
        AudioMixer.Mix(stereo);
        return stereo;
    }
}
