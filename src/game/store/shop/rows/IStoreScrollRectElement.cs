namespace _GameCore.Modules.Purchase;

/// <summary>A row of the store's list.</summary>
public interface IStoreScrollRectElement : IPooledScrollRectElement;
