namespace Pebblemoor.Content;

/// <summary>A holder clicks like a button when it is pressed, since a desktop has no vibration to answer with.</summary>
internal sealed class HolderPressSound : Component
{
    protected override void OnEnable() => GameplaySignal.OnHolderPress += Click;

    protected override void OnDisable() => GameplaySignal.OnHolderPress -= Click;

    private static void Click() => AudioSystem.instance?.PlaySoundEffectOneShot(SoundEffectType.DefaultClickSound);
}
