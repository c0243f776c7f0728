namespace _GameCore.Modules.Purchase;

/// <summary>The store's list.</summary>
public sealed class StoreScrollRect : SelfClearingScrollRect<IStoreScrollRectElement, IStoreScrollRectElementData, StoreScrollRectContent>;
