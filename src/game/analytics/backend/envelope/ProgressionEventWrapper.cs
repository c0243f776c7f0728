namespace _GameCore.Scripts;

/// <summary>Gathers the values of a progression event.</summary>
public static class ProgressionEventWrapper
{
    public static Parameter[] GetParameters(Parameter[]? parameters) => [.. parameters ?? []];
}
