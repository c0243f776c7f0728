/*
 * Covers sound effects, music and the clips themselves. The playback tests boot a game and either
 * listen to AudioMixer.Started or read the two audio sources after waiting. One test needs two
 * runs that share a folder, to show that the music setting outlives the first.
 */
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

        // Three calls in a row start the effect once, and the pause of 0.2 seconds lets the next
        // round through. That makes two, and the round with sounds disabled adds none.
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
        // The earlier run gets a process of its own, so that only the folder can carry the setting
        // over and no static state can.
        FreshProcess.Run(folder, static folder =>
        {
            using var earlier = Play.Boot(folder);
            Assert.True(AudioSystem.instance.MusicManager.AudioSource.IsPlaying);
            GameSettings.SetMusicsEnabled(false);
            Assert.False(AudioSystem.instance.MusicManager.AudioSource.IsPlaying);
        });
        // Subscribed before the boot, so that even a brief start of the music would be caught.
        AudioMixer.Started += clip => Assert.NotSame(Music.Loop, clip);

        using var game = Play.Boot(folder);

        Assert.False(AudioSystem.instance.IsMusicActive);
        Assert.True(AudioSystem.instance.IsSoundActive);
    }

    [Fact]
    public void FadeOutPausesTheMusicAndALoopFadesInAndOut()
    {
        using var game = Play.Boot();
        var audio = AudioSystem.instance;
        var (music, sounds) = (audio.MusicManager.AudioSource, audio.SoundManager.AudioSource);
        // Noted before the fade, because the source's volume is then taken down to 0 and has to
        // come back to this value.
        var fullVolume = music.Volume;

        audio.FadeMusic(isFadeIn: false, duration: 0.5f);
        sounds.Loop = true;
        audio.PlayLoopSoundEffect(SoundEffectType.ShuffleSound, volume: 0.5f);
        // Far longer than the fade of 0.5 seconds, so the loop is seen to go on playing at its own
        // volume after the music has paused.
        game.Wait(3);
        Assert.Equal((false, 0f, true, 0.5f), (music.IsPlaying, music.Volume, sounds.IsPlaying, sounds.Volume));

        audio.CheckMusicSettings();
        audio.PauseAllLoopSoundEffects();
        game.Wait(1.1);
        Assert.Equal((true, fullVolume, false), (music.IsPlaying, music.Volume, sounds.IsPlaying));
    }

    [Fact]
    public void EveryEffectIsSoftAndStartsAndEndsInSilence()
    {
        // Both sides are in enum order, so an effect without an entry and an effect listed twice
        // each break the equality.
        Assert.Equal(
            Enum.GetValues<SoundEffectType>().Except([SoundEffectType.None, SoundEffectType.BackgroundMusic]),
            SoundEffects.All.Select(effect => effect.soundEffectType).Order());
        // An effect without a clip gives an empty array, on which Max throws, so a missing clip
        // fails the test too.
        Assert.All(SoundEffects.All.Select(effect => effect.audioClip?.Samples ?? []), samples =>
        {
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
            // The first and last sample must be close to zero, since a jump there would be heard
            // as a click.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void TheAudioSystemKeepsTheScreenAwakeFromItsWake()
    {
        using var app = TestApp.Start();
        var node = new Node("Audio");
        // Switched off before the system is added, so that its wake is put off until the node is
        // activated and the test can see the state before it.
        node.SetActive(false);
        Scenes.Root.AddChild(node).Add(new AudioSystem { audioManagers = [] });
        Assert.False(app.Host.KeepsScreenAwake);

        node.SetActive(true);

        Assert.True(app.Host.KeepsScreenAwake);
    }
}
