namespace _GameCore.Modules.Purchase;

/// <summary>A bundle, which takes a row of its own.</summary>
public sealed class InternalBundleProduct : InternalProduct;
