namespace _GameCore.Modules.Economy;

/// <summary>Marks an item that the economy owns and saves.</summary>
public interface IInternalItem;

/// <summary>The state of an item that the economy owns.</summary>
public interface IInternalItemData : IInternalItem;

/// <summary>The catalogue entry of an item that the economy owns.</summary>
public interface IInternalItemInfo : IInternalItem;
