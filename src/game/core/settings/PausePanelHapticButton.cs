namespace _GameCore.Scripts;

/// <summary>The pause panel's vibration switch, shown only on a device that can vibrate.</summary>
public sealed class PausePanelHapticButton : HapticButton
{
    public required Node hapticButtonParentObject { get; init; }

    protected override void OnStart() => hapticButtonParentObject.SetActive(HapticManager.instance.IsHapticSupported);
}
