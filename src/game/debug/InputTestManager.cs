namespace _GameCore.Scripts;

/// <summary>Where a development build binds keys to test actions. This build binds none.</summary>
public static class InputTestManager
{
    public static void AddTest(char inputKey, Action action)
    {
    }

    public static void RemoveTest(char inputKey)
    {
    }

    public static void ClearAllTests()
    {
    }
}
