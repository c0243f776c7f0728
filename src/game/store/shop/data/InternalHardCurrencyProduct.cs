namespace _GameCore.Modules.Purchase;

/// <summary>A pack of coins, which takes a cell in a grid.</summary>
public sealed class InternalHardCurrencyProduct : InternalProduct;
