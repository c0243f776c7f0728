/*
 * Assembles the node tree for sound: one child for music and one for effects, each with its own
 * AudioSource and manager.
 */
namespace Pebblemoor.Content;

/// <summary>The audio system, with the music and every effect.</summary>
public static class SoundStage
{
    private const float MusicVolume = 0.4f;

    public static AudioSystem Build()
    {
        var node = new Node(nameof(AudioSystem));

        var music = node.AddChild("Music");
        music.Add(new AudioSource { Volume = MusicVolume, Loop = true });
        var musicManager = music.Add(new MusicManager { soundEffects = [new(SoundEffectType.BackgroundMusic, Music.Loop)] });

        var effects = node.AddChild("Effects");
        effects.Add(new AudioSource());
        var soundManager = effects.Add(new SoundManager { soundEffects = SoundEffects.All });

        // Comes last because it takes both managers, which exist only once the children are
        // filled.
        return node.Add(new AudioSystem { audioManagers = [musicManager, soundManager] });
    }
}
