namespace _GameCore.Modules.Purchase;

/// <summary>A bundle's unlimited lives.</summary>
public sealed class UncategorizedItemsZone : TimeBasedItemsZone;
