namespace _GameCore.Scripts;

/// <summary>Which build of the game this is.</summary>
public static class BuildInfo
{
    public const int BUILD_NUMBER = 4;

    public static int number => BUILD_NUMBER;
}
