namespace Pebblemoor.Content;

/// <summary>The audio system, with the music and every effect.</summary>
public static class SoundStage
{
    public static AudioSystem Build()
    {
        var node = new Node(nameof(AudioSystem));
        node.Add(new AudioSource());
        var music = node.Add(new MusicManager { soundEffects = [new(SoundEffectType.BackgroundMusic, null)] });
        return node.Add(new AudioSystem { audioManagers = [music, node.Add(new SoundManager { soundEffects = [] })] });
    }
}
