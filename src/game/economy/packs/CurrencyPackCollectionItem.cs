namespace _GameCore.Modules.Economy;

/// <summary>A pack that is one entry of a larger collection.</summary>
public sealed class CurrencyPackCollectionItem : CurrencyPack;
