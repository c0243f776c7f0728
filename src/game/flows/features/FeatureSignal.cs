namespace _GameCore.Modules.FeatureItem.Signals;

/// <summary>What happens to features. Each signal carries the feature's id.</summary>
public static class Signal
{
    public static Action<string>? OnFeatureUnlocked;
    public static Action<string>? OnFeaturePanelShown;
}
