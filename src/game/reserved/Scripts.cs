namespace _Project.Scripts;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedScripts;
