namespace _GameCore.Scripts;

/// <summary>The backend's inventory record, which has no members in this game.</summary>
public sealed class InventoryMetaData;
