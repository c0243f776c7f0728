namespace _GameCore.Modules.Purchase;

/// <summary>A product that the store itself is set up to sell.</summary>
public abstract class InternalProduct : Product;
