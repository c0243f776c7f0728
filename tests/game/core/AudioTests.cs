namespace Pebblemoor.Tests;

public sealed class AudioTests
{
    [Fact]
    public void EffectIsThrottledAndFollowsTheSoundSetting()
    {
        using var game = Play.Boot();
        var plays = 0;
        AudioMixer.Started += _ => plays++;

        PlayThrice();
        game.Wait(0.2);
        PlayThrice();
        game.Wait(0.2);
        GameSettings.SetSoundsEnabled(false);
        PlayThrice();

        Assert.Equal(2, plays);

        static void PlayThrice()
        {
            for (var i = 0; i < 3; i++)
            {
                AudioSystem.instance.PlaySoundEffectOneShot(SoundEffectType.CarPlacementSound);
            }
        }
    }

    [Fact]
    public void MusicSwitchedOffStaysOffAfterARestart()
    {
        var folder = TempFolder.Create();
        FreshProcess.Run(folder, static folder =>
        {
            using var earlier = Play.Boot(folder);
            Assert.True(AudioSystem.instance.MusicManager.AudioSource.IsPlaying);
            GameSettings.SetMusicsEnabled(false);
            Assert.False(AudioSystem.instance.MusicManager.AudioSource.IsPlaying);
        });
        AudioMixer.Started += clip => Assert.NotSame(Music.Loop, clip);

        using var game = Play.Boot(folder);

        Assert.False(AudioSystem.instance.IsMusicActive);
        Assert.True(AudioSystem.instance.IsSoundActive);
    }

    [Fact]
    public void EveryEffectIsSoftAndStartsAndEndsInSilence()
    {
        Assert.Equal(
            Enum.GetValues<SoundEffectType>().Except([SoundEffectType.None, SoundEffectType.BackgroundMusic]),
            SoundEffects.All.Select(effect => effect.soundEffectType).Order());
        Assert.All(SoundEffects.All.Select(effect => effect.audioClip?.Samples ?? []), samples =>
        {
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });
    }
}
