namespace _Project.Scripts;

/// <summary>The sounds and haptics of the board; silent where those services are absent.</summary>
internal static class BoardFeedback
{
    public static void LightHaptic() => HapticManager.instance?.PlayHaptic(HapticType.Light);

    public static void Play(SoundEffectType sound) => AudioSystem.instance?.PlaySoundEffectOneShot(sound, 1, 1);
}
