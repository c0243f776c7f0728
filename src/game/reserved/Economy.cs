namespace _GameCore.Modules.Economy;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedEconomy;
