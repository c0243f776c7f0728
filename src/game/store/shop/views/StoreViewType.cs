namespace _GameCore.Modules.Purchase;

/// <summary>The two places that show the store.</summary>
public enum StoreViewType
{
    FullScreen = 0,
    MenuSection = 1,
}
