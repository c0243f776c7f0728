namespace _GameCore.Modules.Tutorials;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedTutorials;
