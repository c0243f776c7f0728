namespace _GameCore.Modules.Purchase;

/// <summary>The data of one row of the store.</summary>
public interface IStoreScrollRectElementData : IPooledScrollRectElementData;
