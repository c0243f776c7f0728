namespace _GameCore.Modules.Purchase;

/// <summary>The row that leads to the rest of the products.</summary>
public sealed class ExpandButtonData : IStoreScrollRectElementData;
