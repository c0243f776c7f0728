namespace _GameCore.Modules.Purchase;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedPurchase;
