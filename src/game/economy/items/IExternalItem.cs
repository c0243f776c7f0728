namespace _GameCore.Modules.Economy;

/// <summary>Marks an item that another feature owns: the inventory counts it, but neither creates nor saves it.</summary>
public interface IExternalItem;

/// <summary>The state of an item that another feature owns.</summary>
public interface IExternalItemData : IExternalItem;

/// <summary>The catalogue entry of an item that another feature owns.</summary>
public interface IExternalItemInfo : IExternalItem;
