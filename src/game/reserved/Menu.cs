namespace _GameCore.Modules.Menu;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedMenu;
