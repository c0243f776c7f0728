namespace _GameCore.Modules.Economy;

/// <summary>The pose that a chest widget starts in.</summary>
public enum GiftBundleObjectState
{
    Close = 0,
    Open = 1,
    BarIdle = 2,
    Appear = 3,
    MidOpen = 4,
}
