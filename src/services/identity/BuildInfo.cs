namespace Pebblemoor.Services;

/// <summary>Which build of the app this is.</summary>
public static class BuildInfo
{
    public const int number = 4;
}
