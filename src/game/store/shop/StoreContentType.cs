namespace _GameCore.Modules.Purchase;

/// <summary>Whether the store shows a few featured products or all of them.</summary>
public enum StoreContentType
{
    Collapsed = 0,
    Expanded = 1,
}
