namespace _GameCore.Modules.Boosters;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedBoosters;
