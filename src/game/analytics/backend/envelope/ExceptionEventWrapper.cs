namespace _GameCore.Scripts;

/// <summary>Gathers the values of an exception event.</summary>
public static class ExceptionEventWrapper
{
    public static Parameter[] GetParameters(string? scene, Parameter[]? customParameters) =>
        [new("scene", scene), .. customParameters ?? []];
}
